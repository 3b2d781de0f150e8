/*
 * Turns the height and water fields of Terrain into triangles, added to three models that the
 * caller passes in. AddCell halves a jittered cell; far from rims and water the halves become turf
 * at once, otherwise AddTerraces cuts off each terrace's share from the top down. AddTop parts
 * that share into water, sand and turf, and AddCliff hangs rock, and a waterfall where a stream
 * crosses, from the cut. Nothing but the models changes between calls.
 */
namespace Ostrel.Content;

/// <summary>Models the <see cref="Terrain"/>: a net of triangles is cut along every rim and bank, and cliffs hang from the cuts.</summary>
internal sealed class Ground(Model flat, Model solid, Model water)
{
    public const float CellSize = 2.4f;

    /// <summary>A cell whose middle is this far from every rim and bank needs no cutting.</summary>
    private const float PlainDistance = 2 * CellSize;

    private const float StratumHeight = 1.7f;

    private static readonly float[] s_probes = [0.4f, 1.2f, 3];
    private static readonly Color[] s_strata =
        [Color.Hex(0xD9A871), Color.Hex(0xBF8A5B), Color.Hex(0xE3BC88), Color.Hex(0xB08D70), Color.Hex(0xCB9A66)];

    public void AddCell(int column, int row)
    {
        Vector2[] corners = [Knot(column, row), Knot(column + 1, row), Knot(column + 1, row + 1), Knot(column, row + 1)];
        var middle = (corners[0] + corners[2]) / 2;
        var isPlain = Terrain.FromCliff(middle) > PlainDistance && Terrain.FromWater(middle) > PlainDistance;
        var plain = isPlain ? Terrain.TerraceAt(middle) : null;
        // Alternates the diagonal like a chequerboard: an even sum gives corners 0-1-2 and 2-3-0,
        // an odd one 1-2-3 and 3-0-1. The mask yields 1 for negative odd sums too, where % would
        // yield -1.
        var first = (column + row) & 1;
        for (var half = first; half < first + 4; half += 2)
        {
            List<Vector2> piece = [corners[half], corners[(half + 1) % 4], corners[(half + 2) % 4]];
            if (plain is not null)
                AddTurf(piece, plain);
            else
                AddTerraces(piece);
        }
    }

    /// <summary>
    /// The shift depends only on column and row, so neighbouring cells, even in different chunks,
    /// share their corners and leave no gap.
    /// </summary>
    private static Vector2 Knot(int column, int row) =>
        new Vector2(column + 0.5f * Noise.Hash(column, row), row + 0.5f * Noise.Hash(column, row, seed: 1)) * CellSize;

    /// <summary>Parts a convex piece along the line where a field is zero. The cut has the negative side on its left.</summary>
    private static (List<Vector2> Negative, List<Vector2> Positive, (Vector2 From, Vector2 To)? Cut) Split(List<Vector2> piece,
        Func<Vector2, float> field)
    {
        List<Vector2> negative = [], positive = [];
        Vector2? from = null, to = null;
        var values = piece.ConvertAll(field.Invoke);
        for (var i = 0; i < piece.Count; i++)
        {
            var next = (i + 1) % piece.Count;
            (values[i] < 0 ? negative : positive).Add(piece[i]);
            if (values[i] < 0 == values[next] < 0)
                continue;

            // The field is taken as straight along the edge: values of -1 and 3 cross at -1 / (-1
            // - 3) = 0.25 of the way. Zero counts as positive and the signs differ here, so the
            // divisor isn't zero.
            var crossing = Vector2.Lerp(piece[i], piece[next], values[i] / (values[i] - values[next]));
            negative.Add(crossing);
            positive.Add(crossing);
            if (values[i] < 0)
                from = crossing;
            else
                to = crossing;
        }

        return (negative, positive, from is null || to is null ? null : (from.Value, to.Value));
    }

    private static void Fill(Model model, List<Vector2> piece, float level, Color color)
    {
        // A fan from the first point, wound in reverse so that it faces up. Five points give three
        // triangles; fewer than three, even none, give nothing.
        for (var i = 2; i < piece.Count; i++)
            model.Triangle(piece[0].AtHeight(level), piece[i].AtHeight(level), piece[i - 1].AtHeight(level), color);
    }

    /// <summary>
    /// Aggregate throws on an empty list, so callers make sure that the piece has points.
    /// </summary>
    private static Vector2 Middle(List<Vector2> piece) => piece.Aggregate(Vector2.Add) / piece.Count;

    /// <summary>The points of a cliff from its rim down: turf, then strata that step outward.</summary>
    private static Vector3[] Profile(Terrace terrace, Vector2 rim, int strata)
    {
        const float Probe = 1.5f;
        // Beyond grows outward, so its rise along both axes gives the way off the terrace. Cliff
        // pieces that share a rim point get the same direction and join up.
        var outward = Vector2.Normalize(new(Rise(Vector2.UnitX * Probe), Rise(Vector2.UnitY * Probe)));
        var points = new Vector3[2 + 2 * strata];
        (points[0], points[1]) = (rim.AtHeight(terrace.Level), (rim + outward * 0.2f).AtHeight(terrace.Level - Terrain.BankHeight));
        for (var i = 0; i < strata; i++)
        {
            // With Swell between 0 and 1, successive feet lie at least 0.2 * 1.7 = 0.34 apart,
            // more than the 0.22 that a ledge drops, so the profile keeps descending.
            var foot = terrace.Level - Terrain.BankHeight - (i + 0.6f + 0.8f * Noise.Swell(rim, 7, i)) * StratumHeight;
            var reach = Math.Min(i, 4) * 0.42f + 0.9f * Noise.Swell(rim, 2.2f, i + 9) - 0.3f;
            points[2 + 2 * i] = (rim + outward * reach).AtHeight(points[1 + 2 * i].Y - 0.22f);
            points[3 + 2 * i] = (rim + outward * (reach + 0.15f)).AtHeight(foot);
        }

        return points;

        float Rise(Vector2 step) => terrace.Beyond(rim + step) - terrace.Beyond(rim - step);
    }

    private void AddTerraces(List<Vector2> piece)
    {
        foreach (var terrace in Terrain.Terraces)
        {
            (var top, piece, var rim) = Split(piece, terrace.Beyond);
            if (top.Count > 0)
                AddTop(top, terrace);
            if (rim is var (from, to))
                AddCliff(from, to, terrace);
            if (piece.Count == 0)
                return;
        }
    }

    private void AddTop(List<Vector2> piece, Terrace terrace)
    {
        var (wet, dry, bank) = Split(piece, Terrain.FromWater);
        var surface = terrace.Level - Terrain.BankHeight;
        if (wet.Count > 0)
        {
            // Depth is full 9 units in from the edge. The root deepens the colour early: 2.25
            // units give 0.25, and so half the blend.
            var depth = Math.Clamp(-Terrain.FromWater(Middle(wet)) / 9, 0, 1);
            Fill(water, wet, surface, Color.Lerp(Palette.Water.Lighter(0.22f), Color.Hex(0x38A3DE), MathF.Sqrt(depth)));
        }

        if (dry.Count > 0)
        {
            var (shore, turf, _) = Split(dry, point => Terrain.FromWater(point) - 0.7f);
            Fill(flat, shore, terrace.Level, Palette.Sand);
            if (turf.Count > 0)
                AddTurf(turf, terrace);
        }

        if (bank is var (from, to))
            flat.Quad(to.AtHeight(surface), to.AtHeight(terrace.Level), from.AtHeight(terrace.Level),
                from.AtHeight(surface), Palette.Earth);
    }

    private void AddTurf(List<Vector2> piece, Terrace terrace)
    {
        var middle = Middle(piece);
        var lushness = 0.6f * Noise.Swell(middle, 21) + 0.32f * Noise.Swell(middle, 7, seed: 1) + 0.08f * Noise.Hash(middle);
        // The weights add up to 1, so 0.5 is the middle, which keeps the terrace's own grass; 0.8
        // mixes in 0.3 * 1.35 = 0.405 of Leaf.
        var color = Color.Lerp(terrace.Grass, lushness > 0.5f ? Palette.Leaf : Color.Hex(0xCFE070), Math.Abs(lushness - 0.5f) * 1.35f);
        Fill(flat, piece, terrace.Level, color);
    }

    private void AddCliff(Vector2 from, Vector2 to, Terrace terrace)
    {
        var (middle, outward) = ((from + to) / 2, new Vector2(to.Y - from.Y, from.X - to.X));
        // A cut of no length has no direction, and normalising it would give NaN.
        if (outward == Vector2.Zero)
            return;

        // Where two rims meet, the ground just below may be higher or lower than that a few steps out.
        var below = s_probes.Min(distance => Terrain.TerraceAt(middle + Vector2.Normalize(outward) * distance).Level) - Terrain.BankHeight;
        // A drop of 8.35 needs 8.35 / 1.7 = 4.9, so 5 strata. One remains even where the probes
        // find no lower ground.
        var strata = Math.Max(1, (int)MathF.Ceiling((terrace.Level - below) / StratumHeight));
        var (left, right) = (Profile(terrace, from, strata), Profile(terrace, to, strata));
        var isUnderWater = Terrain.FromWater(from) < 0 && Terrain.FromWater(to) < 0;
        if (Terrain.FromWater(middle) < 0.3f)
            AddFall(left, right);
        // Water lies BankHeight below the rim, level with the second point of the profile, so the
        // turf strip above it is left out there.
        for (var i = isUnderWater ? 2 : 1; i < left.Length; i++)
        {
            var isMossy = i == 1 || (i % 2 == 0 && Noise.Swell(middle, 5, i) > 0.62f);
            // A ledge and the rock face below it, such as i = 2 and 3, share i / 2 and so the same
            // stratum colour.
            var rock = s_strata[(i / 2 + (int)terrace.Level) % s_strata.Length].Darker(0.1f * Noise.Hash(middle, i));
            solid.Quad(left[i], left[i - 1], right[i - 1], right[i], isMossy ? Palette.Moss : rock);
        }
    }

    /// <summary>A curtain of streaks in an arc from the lip, clear of the rock and whiter toward the foot.</summary>
    private void AddFall(Vector3[] left, Vector3[] right)
    {
        const int Steps = 4;
        var streaks = (int)MathF.Ceiling(Vector3.Distance(left[0], right[0]) / 0.5f);
        for (var streak = 0; streak < streaks; streak++)
        {
            var (near, far) = ((float)streak / streaks, (streak + 1f) / streaks);
            var foam = Noise.Hash(Arc(near, 0).FromAbove());
            for (var step = 0; step < Steps; step++)
            {
                var color = Palette.Water.Lighter(0.1f + 0.6f * foam * foam + 0.08f * step);
                water.Quad(Arc(near, step + 1), Arc(near, step), Arc(far, step), Arc(far, step + 1), color);
            }
        }

        Vector3 Arc(float across, float step) => Vector3.Lerp(Along(left, step / Steps), Along(right, step / Steps), across);

        static Vector3 Along(Vector3[] profile, float share)
        {
            var lip = profile[0] - Vector3.UnitY * Terrain.BankHeight;
            var outward = Vector3.Normalize((profile[1] - profile[0]) with { Y = 0 });
            var drop = lip.Y - profile[^1].Y;
            // The way out grows evenly but the fall with the cube: for a drop of 8, halfway is
            // 1.85 out and only 1 down.
            return lip + outward * (1.3f + 0.3f * drop) * share - Vector3.UnitY * drop * share * share * share;
        }
    }
}
