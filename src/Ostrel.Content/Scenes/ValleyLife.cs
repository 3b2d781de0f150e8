/*
 * Builds the valley's moving decoration once, as a single tree of objects under Life. Create calls
 * a small factory for each kind of thing, and those place it by terrain height, by a layout's
 * level or relative to a parent. Meshes, clips and looks are static and shared by the figures that
 * use them, so a change to one shows on them all. After that the attached components do the
 * moving; nothing here runs per frame.
 */
namespace Ostrel.Content;

/// <summary>What moves in the valley without being part of the game: sails, smoke, spray, ducks and bystanders.</summary>
internal static class ValleyLife
{
    /// <summary>
    /// The clips address the part they move by this name, and Figure shows its mesh under it; the
    /// two must match.
    /// </summary>
    private const string Bird = "Bird";

    /// <summary>Upright cloth gets little sun, and would look grey.</summary>
    private static readonly Color s_bleached = new(1.16f, 1.18f, 1.2f);

    private static readonly Mesh s_sails = Houses.Sails.ToMesh();
    private static readonly Mesh s_puff = new Model().Ball(Vector3.Zero, 0.5f, Palette.White, sides: 6).ToMesh();
    private static readonly Material s_unlit = new(Surface.Unlit);
    private static readonly Mesh s_hen = Animals.Hen.ToMesh();

    /// <summary>Swimming in file round the origin.</summary>
    private static readonly Mesh s_ducks = new Model()
        .Add(Animals.Duck, new(-2.6f, -0.15f, 0))
        .Add(new Model().Add(Animals.Duckling, new(-2.6f, -0.08f, 0)), yaw: -30)
        .Add(new Model().Add(Animals.Duckling, new(-2.6f, -0.08f, 0)), yaw: -52)
        .ToMesh();

    /// <summary>
    /// The ducks sit 2.6 from the mesh's origin, so spinning the mesh carries them round a circle
    /// 5.2 across. The bobs come in a whole number, 14 to a loop of 22 or one in about 1.57, so the
    /// loop closes without a jump.
    /// </summary>
    private static readonly SkeletonData s_paddling =
        new(AnimationClip.Loop("paddle", 22).Spin(Bird, Vector3.UnitY).Bob(Bird, 0.04f, cycles: 14));

    /// <summary>
    /// Keys are placed by their share of the loop: the two dips to 48, at 0.36 and 0.48 of 5, come
    /// at 1.8 and 2.4. The last key is back at zero, so each round starts from rest.
    /// </summary>
    private static readonly SkeletonData s_pecking = new(AnimationClip.Loop("peck", 5)
        .Turn(Bird, (0.3f, 0, 50, 0), (0.36f, 48, 50, 0), (0.42f, 10, 50, 0), (0.48f, 48, 50, 0), (0.55f, 0, 50, 0),
            (0.8f, 0, -30, 0), (1, 0, 0, 0)));

    private static readonly PersonLook s_hand = new()
    {
        Hat = HatStyle.HardHat,
        HatColor = Palette.Honey,
        Outfit = Outfit.SafetyVest,
        Trim = Palette.Amber,
        Top = Palette.Blue,
        Skin = Palette.TanSkin,
    };

    private static readonly PersonLook s_receptionist = new()
    {
        Hair = HairStyle.Bun,
        HairColor = Palette.Caramel,
        Outfit = Outfit.Dress,
        Top = Palette.Honey,
        Trim = Palette.White,
        HasGlasses = true,
    };

    private static readonly PersonLook s_neighbour = new()
    {
        Hair = HairStyle.Curly,
        HairColor = Palette.Ink,
        Skin = Palette.DarkSkin,
        Outfit = Outfit.Apron,
        Top = Palette.Pink,
        Trim = Palette.Cream,
    };

    /// <summary>
    /// The farmhouse is not among the cottages, so it is appended with a yaw of 0 to get a chimney
    /// too.
    /// </summary>
    public static GameObject Create() => new GameObject("Life")
        .With(Windmill(), Receptionist(), Poultry())
        .With(Village.Cottages.Append((Farmstead.Farmhouse, 0)).Select(Chimney))
        .With(Terrain.Falls.Select(Spray))
        .With(
            Bystander(s_hand, new(101.6f, PlantYardLayout.YardLevel, 19), -50),
            Bystander(s_hand, new(99.2f, PlantYardLayout.YardLevel, 19.6f), 100),
            Bystander(s_hand, new(102.6f, ColdStorageLayout.YardLevel, 43), -60),
            Bystander(s_hand, new(92.6f, DockLayout.YardLevel + 0.06f, 98.6f), -30),
            Bystander(s_neighbour, new(22, Village.SquareLevel, 0.4f), -30));

    /// <summary>
    /// The sails are a child at the hub, so they follow the mill's yaw and scale while the rotator
    /// turns them alone, in their tilted plane.
    /// </summary>
    private static GameObject Windmill() => new GameObject("Windmill").At(Terrain.OnLand(Farmstead.Windmill)).Turned(Farmstead.WindmillYaw)
        .Scaled(Farmstead.WindmillScale)
        .With(new GameObject("Sails").At(Houses.WindmillHub).Turned(pitch: -12).With(
            new MeshRenderer(s_sails) { Tint = s_bleached },
            new Rotator { rotationSpeed = new(0, 0, 0.35f) }));

    /// <summary>
    /// Her posts are in her own coordinates, and the parent carries the origin that shifts them
    /// into the office. Without it she would stand 51.3 off in z and 1.659 too low.
    /// </summary>
    private static GameObject Receptionist() => new GameObject("Office").At(ReceptionLayout.ReceptionistOrigin).With(
        Person.Create("Receptionist", s_receptionist).At(EntityReceptionist.Posts[0].Position)
            .With(new ClipPlayer(PersonClips.Idle, PersonClips.Walk), new EntityReceptionist()));

    private static GameObject Bystander(PersonLook look, Vector3 at, float yaw) =>
        Person.Create("Bystander", look).At(at).Turned(yaw).With(PersonClips.Bystander(), new EntityWareHouseWorker());

    private static GameObject Poultry()
    {
        // The figures are gathered first because two things need the same ones: the parent that
        // holds them and the manager that lists their skeletons.
        GameObject[] birds =
        [
            Figure(s_ducks, s_paddling, Terrain.OnWater(Meadow.Pond)),
            Figure(s_ducks, s_paddling, Terrain.OnWater(Village.Pond)),
            Figure(s_hen, s_pecking, Terrain.OnLand(new(-1.6f, -39))).Turned(-120),
            Figure(s_hen, s_pecking, Terrain.OnLand(new(-1.8f, -46.2f))).Turned(200),
            Figure(s_hen, s_pecking, Terrain.OnLand(new(6.8f, -36.8f))),
        ];
        return new GameObject("Poultry").With(birds)
            .With(new SceneSkeletonAnimMananger { skeletonAnimations = [.. birds.Select(bird => bird.Require<Skeleton>())] });

        // The clip moves the inner Bird, not the figure, so a hen keeps the place and yaw it was
        // given while it pecks.
        static GameObject Figure(Mesh mesh, SkeletonData animations, Vector3 at) =>
            new GameObject("Figure").At(at).With(new Skeleton(animations), mesh.Shown(Bird));
    }

    /// <summary>
    /// The chimney's top is given relative to the house, so it is turned by the house's yaw before
    /// the ground point is added. Smoke drifts to -x and -z, by 1.62 each in a life of 4.5. The
    /// interval comes from a hash of the house's place, so it stays the same for a house but can
    /// differ between houses; a hash of 0.4 gives 1.3.
    /// </summary>
    private static GameObject Chimney((Vector2 At, float Yaw) house) =>
        new GameObject("Chimney").At(Terrain.OnLand(house.At) + Vector3.Transform(Houses.ChimneyTop, Rotations.Yaw(house.Yaw))).With(
            new ParticleSystem(s_puff)
            {
                Count = 2,
                Lifetime = 4.5f,
                Speed = 1.2f,
                Spread = 12,
                Acceleration = new(-0.16f, 0, -0.16f),
                Size = 0.9f,
                Growth = 2.6f,
                Tumble = 30,
            }.As(out var smoke),
            new IntervalParticleSystemPlayer { particleSystemToPlay = smoke, interval = 1.1f + 0.5f * Noise.Hash(house.At) });

    /// <summary>
    /// A drop thrown straight up at 1.8 against a pull of 2.4 peaks after 0.75, at 0.675, and ends
    /// at 1.2 while still 0.432 up. Being a stream, it needs no interval player as the smoke does.
    /// </summary>
    private static GameObject Spray(Vector2 foot) => new GameObject("Spray").At(Terrain.OnWater(foot)).With(
        new ParticleSystem(s_puff)
        {
            IsStream = true,
            Count = 16,
            Lifetime = 1.2f,
            Speed = 1.8f,
            Radius = 1.9f,
            Acceleration = new(0, -2.4f, 0),
            Size = 1.3f,
            Material = s_unlit,
            Colors = [Palette.White, Palette.Ice],
        });
}
