using static Ostrel.Content.Theme;
using static Ostrel.Engine.AnimationClip;

namespace Ostrel.Content;

internal sealed class FarmTemplates : ITemplateSet
{
    public void Register(AssetCatalog catalog)
    {
        catalog.Add(EnumEntity.Bee, () => Actor("bee_animed", new Animator(Loop("fly"), Once("work", 2)).On("Work", "work")));
        catalog.Add(EnumEntity.BeeHive, () => Actor("beehive", new Animator(Loop("Idle")).On("Work", "Idle").On("Idle", "Idle")));
        catalog.Add(EnumEntity.Drone, () => Actor("robot", new Animator(Loop("idle")).On("Fly", "idle").On("Idle", "idle")));
        catalog.Add(EnumEntity.HoneyDistribution, () => Actor("spinner",
            new Animator(Loop("idle"), Once("product", 3)).On("Product", "product").On("Idle", "idle").On("Waiting", "idle")));
        catalog.Add(EnumEntity.HoneyWorker, () => Actor("worker", new Animator(Loop("idle")).On("Walk", "idle").On("Idle", "idle")));
        catalog.Add(EnumEntity.HoneyTruck, () => Actor("truck", new Animator(Loop("idle")).On("Drive", "idle").On("Idle", "idle")));
        catalog.Add(EnumEntity.HoneyTruckDriver, () => Actor("driver", new Animator(Loop("idle"))));
        catalog.Add(EnumEntity.HoneyJar, () => new GameObject("Jar").With(new GameObject("empty"), new GameObject("full")));
        catalog.Add(EnumEntity.Building_HoneyStorage, () => new GameObject("HoneyStorage").With(
            Node("UICanvas", Node("bg", Label("honey_num_text", "0", TextStyle.Bright)))));
        for (var building = EnumEntity.Building_BeeHouse; building <= EnumEntity.Building_JarHouse; building++)
            catalog.Add(building, () => new GameObject("Building"));
    }

    private static GameObject Actor(string figure, Animator animator) =>
        new GameObject("Actor").With(new CustomPathFollower(), new GameObject(figure).With(animator));
}
