namespace Ostrel.Game.Tests;

/// <summary>The scrolling surfaces that are drawn under some belts, in straight legs, each with the velocity of its pattern.</summary>
internal sealed class BeltSurfaces(IEnumerable<Behaviour> belts)
{
    private const float Leeway = 0.56f;

    private readonly (Vector3 From, Vector3 To, Vector3 Velocity)[] _legs =
    [
        .. belts.SelectMany(belt => belt.Transform.SelfAndDescendants())
            .Select(part => part.GameObject.Get<MeshRenderer>())
            .Where(surface => surface is { Material.Surface: Surface.Belt, GameObject.ActiveInHierarchy: true })
            .SelectMany(LegsOf!),
    ];

    /// <summary>Whether a surface under the place runs at the speed, give or take the leeway, and about the way that it moves.</summary>
    public bool Carry(Vector3 place, Vector3 velocity, float speed, float speedLeeway = 0.05f) => _legs.Any(leg =>
    {
        var along = leg.To - leg.From;
        var offset = place - leg.From - along * Math.Clamp(Vector3.Dot(place - leg.From, along) / along.LengthSquared(), 0, 1);
        return offset.Length() < Leeway && Math.Abs(offset.Y) < 0.2f
            && Vector3.Dot(Vector3.Normalize(velocity), leg.Velocity) > speed / 2 && Math.Abs(leg.Velocity.Length() - speed) < speedLeeway;
    });

    private static IEnumerable<(Vector3, Vector3, Vector3)> LegsOf(MeshRenderer surface)
    {
        var scroll = new Vector2(surface.Material!.GetFloat(Material.ScrollSpeedX), surface.Material.GetFloat(Material.ScrollSpeedY));
        return from quad in surface.Mesh.Vertices.ToArray().Chunk(6)
               let start = Vector3.Transform((quad[0].Position + quad[5].Position) / 2, surface.Transform.LocalToWorld)
               let end = Vector3.Transform((quad[1].Position + quad[2].Position) / 2, surface.Transform.LocalToWorld)
               let uv = quad[1].Uv - quad[0].Uv
               select (start, end, (end - start) * Vector2.Dot(scroll, uv) / uv.LengthSquared());
    }
}
