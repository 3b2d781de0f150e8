using static Ostrel.Content.ColdStorageLayout;

namespace Ostrel.Content;

/// <summary>The belt that runs round the southern cold rooms, and each room's short belt onto it.</summary>
internal static class LoopBelt
{
    public static GameObject Head() => new GameObject(EntityOutColdRepositoryConveyorBelt.HeadPoint).At(EntityDataOrderModelManager.BeltMinPos);

    public static GameObject Create() => new GameObject("LoopBelt").With(Head(), new GameObject("offset")
        .With(new GameObject("大圈履带").With(Surface("lvdai_1_02", Loop.Outline(LoopLevel))))
        .With(Outports.Select((line, room) => new GameObject($"lvdai_{room}").With(Surface("lvdai_2_01", line)))));

    public static GameObject Surface(string name, Polyline line) =>
        BeltStrip.Along(line, 1.2f, Palette.Slate, new(0, -1)).Shown(name, new Material(Engine.Surface.Belt));
}
