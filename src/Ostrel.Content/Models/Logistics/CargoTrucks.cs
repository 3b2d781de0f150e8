using static Ostrel.Content.Palette;
using static Ostrel.Content.Vehicle;

namespace Ostrel.Content;

/// <summary>The five cargo trucks. However long they are, their tails lie equally far behind their origins, to meet a dock.</summary>
internal static class CargoTrucks
{
    private const float Speed = 14;
    private const float Width = 2.7f;
    private const float TailZ = -3.3f;
    private const float Deck = 1.15f;
    private const float WheelRadius = 0.6f;
    private const float Track = 1.42f;

    public static readonly Lazy<Vehicle>[] Models = [new(BeeVan), new(CanvasTruck), new(ChillerTruck), new(RoyalRig), new(RentalVan)];

    private static readonly AnimationClip s_idle = AnimationClip.Loop("idle");

    private static readonly AnimationClip s_drive = AnimationClip.Loop("drive", 0.9f)
        .Hop(BodyPart, 0.07f, hops: 4)
        .Swing(BodyPart, Vector3.UnitZ, 1.2f);

    public static GameObject Create(Vehicle model) => new GameObject("CargoTruck").With(
        TapShape(model.Body),
        new PathSeeker(ValleyGrids.CargoTrucks) { CornerRounding = 3 },
        new CustomPathFollower { Speed = Speed, RotationSpeed = 7, LeansWithSlope = true },
        model.Figure().With(new ClipPlayer(s_idle, s_drive)));

    /// <summary>Small and yellow, with a striped back, wings and feelers.</summary>
    private static Vehicle BeeVan()
    {
        const float Stripe = 0.66f;
        var wing = new Model().Ball(new(0, 0, -0.85f), new Vector3(0.52f, 0.08f, 1), Ice);
        var truck = Frame(noseZ: 2)
            .Bevel(new(0, 0.6f, 1.05f), new(2.45f, 1.15f, 1.9f), 0.3f, Honey)
            .Add(Cabin(new(0, 1.75f, 0.95f), new(2.1f, 0.8f, 1.5f), new(0.9f, 0.75f), Honey, lean: -0.15f))
            .Pair(new Model()
                .Rod(new(0.45f, 2.7f, 1), new(0.7f, 3.3f, 1.4f), 0.05f, Ink, sides: 4)
                .Ball(new(0.7f, 3.35f, 1.43f), 0.17f, Ink, sides: 6)
                .Add(wing, new(0.3f, 3.1f, -0.4f), new Vector3(14, -24, 0)));
        for (int i = 0; i < 5; i++)
            truck.Add(Hold(TailZ + Stripe * i, TailZ + Stripe * (i + 1), 2.5f, 1.9f, shoulder: 0.55f, i % 2 == 0 ? Honey : Ink));
        return OnWheels(truck.Add(Doors(1.4f, Cream)), 1.05f, -2.1f);
    }

    /// <summary>A green bonnet in front of wooden sides under a canvas hood.</summary>
    private static Vehicle CanvasTruck() => OnWheels(Frame(noseZ: 3.1f, noseWidth: 2.1f)
        .Bevel(new(0, 0.7f, 2.35f), new(1.8f, 1.05f, 1.5f), 0.25f, Green)
        .Bevel(new(0, 0.7f, 1.1f), new(2.4f, 1.15f, 1.4f), 0.15f, Green)
        .Add(Cabin(new(0, 1.85f, 1.1f), new(2.15f, 0.8f, 1.2f), new(0.92f, 0.85f), Green, lean: -0.08f))
        .Pair(new Model().Dome(new(1.12f, 0.85f, 2.15f), new(0.4f, 0.58f, 0.85f), Pine))
        .Add(Hold(TailZ, 0.3f, Width - 0.15f, 2.3f, shoulder: 0.75f, Cream))
        .Row(4, new(0, 0, 1.1f), Hold(TailZ + 0.1f, TailZ + 0.24f, Width - 0.07f, 2.35f, shoulder: 0.75f, Pine))
        .Row(2, new(0, 0.42f, 0), new Model().Block(new(-Width / 2, Deck, TailZ - 0.06f), new(Width / 2, Deck + 0.36f, 0.36f), Wood)),
        2.15f, -2);

    /// <summary>A flat blue cab and a white cold box with a snowflake.</summary>
    private static Vehicle ChillerTruck()
    {
        var flake = new Model().Around(6, new Model()
            .Tile(new(0, 0, 0.45f), 0.17f, 0.9f, Sky)
            .Tile(new(0, 0, 0.6f), 0.5f, 0.13f, Sky));
        return OnWheels(Frame(noseZ: 3.3f)
            .Bevel(new(0, 0.6f, 2.4f), new(2.55f, 1.35f, 1.8f), 0.18f, Blue)
            .Add(Cabin(new(0, 1.95f, 2.4f), new(2.3f, 0.85f, 1.55f), new(0.96f, 0.85f), Blue, lean: -0.1f))
            .Add(Hold(TailZ, 1.35f, Width, 2.6f, shoulder: 0.15f, White))
            .Block(new(-Width / 2 - 0.02f, Deck, TailZ + 0.02f), new(Width / 2 + 0.02f, Deck + 0.5f, 1.37f), Sky)
            .Bevel(new(0, 3.05f, 1.6f), new(1.6f, 0.62f, 0.7f), 0.1f, Iron)
            .Add(flake, new(0, Deck + 2.62f, -1), scale: 1.15f)
            .Pair(new Model().Add(flake, new(Width / 2 + 0.02f, Deck + 1.5f, -1), new Vector3(0, 0, -90), scale: 0.85f))
            .Add(Doors(2.2f, Ice)),
            2.35f, -1.05f, -2.35f);
    }

    /// <summary>The largest: a long red nose with chrome stacks, and a purple box that wears a crown.</summary>
    private static Vehicle RoyalRig()
    {
        var crown = new Model()
            .Ring(Vector3.Zero, 0.5f, 0.66f, 0.3f, Honey)
            .Around(5, new Model()
                .Cone(new(0, 0.3f, 0.56f), 0.24f, 0.45f, Honey, sides: 4)
                .Ball(new(0, 0.78f, 0.56f), 0.1f, Cream, sides: 4));
        return OnWheels(Frame(noseZ: 4, noseWidth: 2.5f)
            .Bevel(new(0, 0.7f, 3.3f), new(2, 1.35f, 1.4f), 0.2f, Red)
            .Box(new(0, 0.9f, 4), new(1.1f, 1, 0.12f), Steel)
            .Bevel(new(0, 0.7f, 2.05f), new(2.55f, 1.45f, 1.4f), 0.12f, Red)
            .Add(Cabin(new(0, 2.15f, 2.05f), new(2.3f, 0.8f, 1.2f), new(0.95f, 0.88f), Red, lean: -0.06f))
            .Add(Hold(TailZ, 1.1f, Width, 2.95f, shoulder: 0.2f, Plum))
            .Row(2, new(0, 0, 4.16f), Hold(TailZ - 0.01f, TailZ + 0.25f, Width + 0.08f, 3, shoulder: 0.2f, Honey))
            .Add(crown, new(0, Deck + 2.95f, -1.1f), scale: 1.2f)
            .Pair(new Model()
                .Dome(new(1.15f, 0.85f, 3.1f), new(0.38f, 0.58f, 0.82f), Red.Darker(0.15f))
                .Cylinder(new(1.3f, 1, 1.3f), 0.15f, 3.3f, Steel, sides: 6)
                .Rod(new(1.15f, 0.7f, 0.2f), new(1.15f, 0.7f, 1.7f), 0.33f, Steel)
                .Add(Furniture.Emblem, new(Width / 2, Deck + 1.5f, -1.1f), yaw: 90))
            .Add(Doors(2.5f, Plum.Lighter(0.2f))),
            3.1f, -1.05f, -2.35f);
    }

    /// <summary>Mint like the bays that it parks in, with a white roof, a heart and an amber beacon.</summary>
    private static Vehicle RentalVan()
    {
        var heart = new Model().Pair(new Model().Extrude(
            [new(0, -0.75f), new(0.78f, 0.1f), new(0.78f, 0.48f), new(0.42f, 0.72f), new(0, 0.42f)], 0, 0.04f, Amber));
        return OnWheels(Frame(noseZ: 2.9f)
            .Bevel(new(0, 0.6f, 1.85f), new(2.5f, 1.15f, 2.1f), 0.25f, White)
            .Add(Cabin(new(0, 1.75f, 1.55f), new(2.2f, 0.8f, 1.6f), new(0.95f, 0.65f), White, lean: -0.28f))
            .Add(Hold(TailZ, 0.8f, Width - 0.1f, 2.2f, shoulder: 0.3f, Mint))
            .Bevel(new(0, 2.65f, 1.1f), new(Width - 0.1f, 0.7f, 1.3f), 0.3f, Mint)
            .Block(new(-Width / 2 + 0.03f, Deck + 0.1f, TailZ + 0.02f), new(Width / 2 - 0.03f, Deck + 0.45f, 0.82f), Teal)
            .Dome(new(0, 3.35f, 1.1f), new(0.26f, 0.4f, 0.26f), Amber)
            .Add(heart, new(0, Deck + 2.2f, -1.3f), scale: 1.1f)
            .Pair(new Model().Add(heart.Turned(-90), new(Width / 2 - 0.05f, Deck + 1.2f, -1.3f), new Vector3(0, 0, -90), scale: 0.72f))
            .Add(Doors(1.8f, White)),
            1.85f, -2.1f);
    }

    /// <summary>The chassis, with its lamps and bumpers.</summary>
    private static Model Frame(float noseZ, float noseWidth = 2.3f) => new Model()
        .Block(new(-0.95f, 0.55f, TailZ + 0.1f), new(0.95f, Deck, noseZ - 0.3f), Slate)
        .Add(Nose(new(0, 1.05f, noseZ), noseWidth))
        .Add(Tail(new(0, 1.02f, TailZ + 0.1f), Width - 0.4f));

    /// <summary>A stretch of the load space, with its upper edges cut off by <paramref name="shoulder"/>.</summary>
    private static Model Hold(float backZ, float frontZ, float width, float height, float shoulder, Color color)
    {
        float half = width / 2;
        return new Model().Add(
            new Model().Silhouette(Vector3.Zero, frontZ - backZ, color,
                new(-half, 0), new(half, 0), new(half, height - shoulder), new(half - shoulder, height),
                new(shoulder - half, height), new(-half, height - shoulder)),
            new(0, Deck, (backZ + frontZ) / 2), yaw: 90);
    }

    private static Model Doors(float height, Color color) => new Model().Pair(new Model()
        .Box(new(0.52f, Deck + 0.12f, TailZ), new(0.96f, height, 0.1f), color)
        .Box(new(0.18f, Deck + 0.3f, TailZ - 0.06f), new(0.07f, height - 0.4f, 0.06f), Iron));

    private static Vehicle OnWheels(Model body, params float[] axles) => new(body, WheelRadius, Track, axles);

    private static BoxCollider TapShape(Model body)
    {
        var corner = Vector3.Zero;
        foreach (var face in body.Faces)
            corner = Vector3.Max(corner, face.A);
        var opposite = new Vector3(-corner.X, 0, TailZ);
        return new BoxCollider((corner + opposite) / 2, corner - opposite, EntityBuildingBase.Layer);
    }
}
