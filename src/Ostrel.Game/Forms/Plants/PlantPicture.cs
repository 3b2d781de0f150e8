/*
 * Looks up a plant's sprite by its EnumMachine name in the atlas.
 */
namespace Ostrel;

internal static class PlantPicture
{
    public static Sprite? Of(int plantId) => SpriteLoadManage.Sprite(EAtlasName.UIProcessPlant, ((EnumMachine)plantId).ToString());
}
