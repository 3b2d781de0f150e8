/*
 * Creates the two kinds of people who walk the farm with a trolley. Walker makes the root that
 * follows a path, and the person with his trolley hangs below it, so his place can be shifted
 * without moving the path. Workers switch between standing and walking by triggers, while the
 * driver has a single clip. The two trolley meshes come from one method and are shared by the
 * people who push them.
 */
namespace Ostrel.Content;

/// <summary>The spinner workers and the truck's driver. Each pushes a trolley, whose deck lies where the game stands the jars.</summary>
internal static class FarmHands
{
    /// <summary>The driver's jars stand right by his origin, so he walks this far behind it.</summary>
    private const float DriverSetback = 0.55f;

    private static readonly PersonLook s_worker = new()
    {
        Hat = HatStyle.Straw,
        Outfit = Outfit.Overalls,
        Top = Palette.Red,
        Trousers = Palette.Blue,
    };

    /// <summary>
    /// The copies change only what they list and keep the straw hat, overalls and blue trousers.
    /// s_worker must be declared first, since static fields initialise in textual order.
    /// </summary>
    private static readonly PersonLook[] s_workers =
    [
        s_worker,
        s_worker with { Hair = HairStyle.Pigtails, HairColor = Palette.Amber, Top = Palette.Pink },
        s_worker with { Skin = Palette.DarkSkin, HairColor = Palette.Ink, Top = Palette.Lemon },
        s_worker with { Skin = Palette.TanSkin, Hair = HairStyle.Long, HairColor = Palette.Ink, Top = Palette.Green, HasGlasses = true },
    ];

    private static readonly PersonLook s_driver = new()
    {
        Skin = Palette.TanSkin,
        HasBeard = true,
        Hat = HatStyle.Cap,
        HatColor = Palette.Teal,
        Outfit = Outfit.Overalls,
        Top = Palette.White,
        Trousers = Palette.Teal,
    };

    private static readonly Mesh s_smallTrolley = Trolley(new(0.85f, 0.55f, 0.8f));
    private static readonly Mesh s_largeTrolley = Trolley(new(1.2f, 0.63f, 1.25f));

    /// <summary>
    /// The look is picked at random for each new worker. "Walk" plays the carrying clip and "Idle"
    /// the holding one, so his hands stay on the trolley.
    /// </summary>
    public static GameObject Worker() => Walker("Worker").With(
        Person.Create("worker", GameEntry.World.Random.Pick(s_workers)).With(
            FarmParts.Offbeat(PersonClips.Hold, PersonClips.Carry).On("Walk", PersonClips.Carry.Name).On("Idle", PersonClips.Hold.Name),
            s_smallTrolley.Shown("Trolley")));

    /// <summary>
    /// The trolley is a child of the person and shares his setback: its deck runs from 0.64 - 0.55
    /// = 0.09 to 1.34 ahead of the root.
    /// </summary>
    public static GameObject Driver() => Walker("Driver").With(
        Person.Create("driver", s_driver).At(0, 0, -DriverSetback)
            .With(new ClipPlayer(PersonClips.Carry), s_largeTrolley.Shown("Trolley")));

    private static GameObject Walker(string name) =>
        new GameObject(name).With(new CustomPathFollower { RotationSpeed = 14 }, new PathSeeker(ValleyGrids.FarmHands));

    /// <param name="deck">Its width, its height above the ground and its length.</param>
    private static Mesh Trolley(Vector3 deck)
    {
        // Back is the distance from the person's origin to the near edge of the deck, which leaves
        // him room to walk.
        const float Back = 0.64f, Thickness = 0.14f, WheelRadius = 0.2f;
        // The corner is a rear wheel's centre, one radius in from the near edge. The row sets the
        // front wheel one radius short of the far edge: for a deck 0.8 long, at 0.84 and 1.24. A
        // deck must be longer than 0.4 to keep the two apart.
        var (grip, corner) = (new Vector3(0.4f, 0.9f, 0.5f), new Vector3(deck.X / 2 - 0.05f, WheelRadius, Back + WheelRadius));
        return new Model()
            .Box(new(0, deck.Y - Thickness, Back + deck.Z / 2), deck with { Y = Thickness }, Palette.Wood)
            .Rod(grip, grip with { X = -grip.X }, 0.05f, Palette.Slate, sides: 4)
            .Pair(new Model()
                .Rod(new(grip.X, deck.Y - Thickness, Back + 0.05f), grip, 0.05f, Palette.Slate, sides: 4)
                .Row(2, new(0, 0, deck.Z - 2 * WheelRadius), new Model()
                    .Disc(corner, Vector3.UnitX, WheelRadius + 0.03f, 0.12f, Palette.Rubber, 8)))
            .ToMesh();
    }
}
