namespace Ostrel.Content;

/// <summary>The valley while its scenery is set out: it takes what the districts build, and knows which ground is still free.</summary>
internal sealed class Site
{
    private readonly Dictionary<(int Column, int Row), Chunk> _chunks = [];
    private readonly List<(Plot Plot, float Level)> _floors = [];
    private readonly Use[,] _uses = new Use[(int)Sight.Extent.Size.X + 1, (int)Sight.Extent.Size.Y + 1];

    public Site()
    {
        foreach (var point in Sight.Extent.Points(Chunk.Size / 4).Where(Sight.Reaches))
            ChunkAt(point);
    }

    private enum Use : byte
    {
        Free,
        Taken,
        OnShow,
    }

    public IEnumerable<Chunk> Chunks => _chunks.Values;

    /// <summary>The height of the paving or the turf at a point.</summary>
    public float LevelAt(Vector2 point)
    {
        for (var i = _floors.Count - 1; i >= 0; i--)
        {
            if (_floors[i].Plot.Contains(point))
                return _floors[i].Level;
        }

        return Terrain.TerraceAt(point).Level;
    }

    /// <summary>A line through (x, z) points, on the ground.</summary>
    public Polyline Line(params Vector2[] points) => new([.. points.Select(point => point.AtHeight(LevelAt(point)))]);

    /// <summary>Stands a prop on the ground, which it takes for itself as far as <paramref name="reach"/>.</summary>
    public void Put(Model prop, Vector2 at, float yaw = 0, float scale = 1, float reach = 1)
    {
        Place(prop, at.AtHeight(LevelAt(at)), yaw, scale);
        Claim(Plot.Around(at, 2 * reach * scale, 2 * reach * scale));
    }

    public void PutAll(Model prop, params ReadOnlySpan<Vector2> places)
    {
        foreach (var place in places)
            Put(prop, place, reach: 0.5f);
    }

    /// <summary>Stands a prop on the ground with a turn and a size of its own, as things grow.</summary>
    public void Grow(Model prop, Vector2 at, float scale = 1, bool castsShadow = true, float lift = 0) =>
        Place(prop, at.AtHeight(LevelAt(at) + lift), 360 * Noise.Hash(at, 1), scale * (0.82f + 0.36f * Noise.Hash(at, 2)), castsShadow);

    public void Place(Model prop, Vector3 at, float yaw = 0, float scale = 1, bool castsShadow = true) =>
        ChunkAt(at.FromAbove()).Add(prop, Model.Pose(at, new(0, yaw, 0), scale), castsShadow);

    /// <summary>Adds something that was modelled where it stands.</summary>
    public void Build(Model structure, bool castsShadow = true)
    {
        foreach (var face in structure.Faces)
            ChunkAt(face.Centre.FromAbove()).Add(face, castsShadow);
    }

    /// <summary>Adds something that was modelled where it lies, too low to cast a shadow.</summary>
    public void Lay(Model surface) => Build(surface, castsShadow: false);

    /// <summary>Notes a floor for props to stand on. No turf is modelled under it.</summary>
    public void AddFloor(Plot plot, float level)
    {
        _floors.Add((plot, level));
        Claim(plot, onShow: true);
    }

    /// <summary>Keeps wild growth off a plot; with <paramref name="onShow"/>, also from standing in front of it.</summary>
    public void Claim(Plot plot, bool onShow = false)
    {
        var (first, last) = (CellAt(plot.Min), CellAt(plot.Max));
        for (var x = first.X; x <= last.X; x++)
        {
            for (var z = first.Z; z <= last.Z; z++)
                _uses[x, z] = onShow || _uses[x, z] == Use.OnShow ? Use.OnShow : Use.Taken;
        }
    }

    public void Claim(Polyline line, float width, bool onShow = false)
    {
        foreach (var point in line.Spaced(1).Points)
            Claim(Plot.Around(point.FromAbove(), width * 0.85f, width * 0.85f), onShow);
    }

    public bool IsUnclaimed(Vector2 point) => UseAt(point) == Use.Free;

    public bool IsWellUnderAFloor(Vector2 point) => _floors.Exists(floor => floor.Plot.Grown(-Ground.CellSize).Contains(point));

    /// <summary>Whether there is level, dry and unclaimed ground for this far around a point.</summary>
    public bool HasRoom(Vector2 point, float reach) =>
        IsUnclaimed(point) && IsUnclaimed(point + new Vector2(reach, 0)) && IsUnclaimed(point - new Vector2(reach, 0))
        && IsUnclaimed(point + new Vector2(0, reach)) && IsUnclaimed(point - new Vector2(0, reach))
        && Terrain.FromCliff(point) > reach + 0.5f && Terrain.FromWater(point) > reach + 0.5f;

    /// <summary>Whether something of that height would stand between the camera and ground that is on show.</summary>
    public bool WouldHide(Vector2 point, float height) =>
        UseAt(point + Sight.Away * height) == Use.OnShow || UseAt(point + Sight.Away * height / 2) == Use.OnShow;

    private Use UseAt(Vector2 point) => CellAt(point) is var (x, z) ? _uses[x, z] : default;

    private (int X, int Z) CellAt(Vector2 point)
    {
        var cell = point - Sight.Extent.Min;
        return (Math.Clamp((int)cell.X, 0, _uses.GetLength(0) - 1), Math.Clamp((int)cell.Y, 0, _uses.GetLength(1) - 1));
    }

    private Chunk ChunkAt(Vector2 point)
    {
        var key = (Column: (int)MathF.Floor(point.X / Chunk.Size), Row: (int)MathF.Floor(point.Y / Chunk.Size));
        if (!_chunks.TryGetValue(key, out var chunk))
            _chunks[key] = chunk = new Chunk(this, key.Column, key.Row);
        return chunk;
    }
}
