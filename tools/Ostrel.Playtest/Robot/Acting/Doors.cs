/*
 * Describes for each form how to open it, how to tell that the wanted page is up and how to turn
 * to it. A door only holds delegates, so nothing is tapped until a Navigator runs them. Menu,
 * Sheet and Behind build doors by the kind of route, and Tab narrows a door to one page. Since
 * Behind takes another door as parent, routes chain, as from Automation through Plant.
 */
using static Ostrel.Playtest.Valley;

namespace Ostrel.Playtest;

/// <summary>How a player gets to a form, or to one page of it.</summary>
/// <param name="Open">A gesture toward opening the form.</param>
internal sealed record Door<TForm>(EnumUIForm Form, Action<Navigator> Open) where TForm : GuiForm
{
    /// <summary>Whether the open form shows the wanted page.</summary>
    public Func<TForm, bool> Shows { get; init; } = _ => true;

    /// <summary>The control that turns toward that page. Without one, the form is closed and opened anew.</summary>
    public Func<TForm, GameObject?> Turn { get; init; } = _ => null;
}

internal static partial class Doors
{
    // The half-screen forms stand in a row, in which a plant's place is its id.
    private const int SpinnerRoomPlace = -1;
    /// <summary>
    /// Higher places lie to the left: from the hive at 0 toward plant 3, ArrowOf picks the left
    /// arrow, and toward the spinner room at -1 the right one.
    /// </summary>
    private const int BeeHivePlace = 0;

    public static Door<UIBeeHiveForm> BeeHive { get; } =
        Sheet<UIBeeHiveForm>(EnumUIForm.UIBeeHiveForm, BeeHivePlace, () => BeeKeepingManager.Instance?.BeeHouse);

    public static Door<UISpinnerRoomForm> SpinnerRoom { get; } =
        Sheet<UISpinnerRoomForm>(EnumUIForm.UISpinnerRoomForm, SpinnerRoomPlace, () => BeeKeepingManager.Instance?.SpinnerHouse);

    public static Door<UIProcessingPlant> PlantList { get; } = Menu<UIProcessingPlant>(EnumUIForm.UIProcessingPlant, "factory_btn");

    public static Door<UIRepositoryAndTransport> Storage { get; } = Depot(form => form._toggleRepository);

    public static Door<UIRepositoryAndTransport> Transport { get; } = Depot(form => form._toggleTransport);

    public static Door<UIMapForm> Map { get; } = Menu<UIMapForm>(EnumUIForm.UIMapForm, "level_map_btn");

    /// <summary>
    /// Map must stay declared above, because its value is captured when this initializer runs.
    /// </summary>
    public static Door<UIChapterInfoPopForm> NextChapter { get; } = Behind<UIChapterInfoPopForm, UIMapForm>(
        EnumUIForm.UIChapterInfoPopForm, Map, map => map.ShownPart("detail_btn"));

    /// <summary>
    /// Turn is meaningful only while Shows is false, as ArrowOf gives the right arrow when the
    /// places are equal.
    /// </summary>
    public static Door<UIUpgradePlantForm> Plant(int plantId) =>
        Sheet<UIUpgradePlantForm>(EnumUIForm.UIUpgradePlant, plantId, () => EntityProcessingPlantManager.Instance?.FindPlant(plantId)) with
        {
            Shows = form => PlaceOf(form) == plantId,
            Turn = form => ArrowOf(form, plantId),
        };

    /// <summary>
    /// The form is matched by the EnumMachine name in its description, so plantId must equal that
    /// member's value.
    /// </summary>
    public static Door<UIAutoPopForm> Automation(int plantId) =>
        Behind<UIAutoPopForm, UIUpgradePlantForm>(EnumUIForm.UIAutoPopPlant, Plant(plantId), form => form.btnUnlockAuto.GameObject) with
        {
            Shows = form => form.textDescription.Text.Contains(((EnumMachine)plantId).ToString(), StringComparison.Ordinal),
        };

    /// <summary>
    /// A product without a row yields a null button. The open form is recognised by its icon.
    /// </summary>
    public static Door<UIDonateProductForm> Donation(EnumMachine product) => Behind<UIDonateProductForm, UIRepositoryAndTransport>(
        EnumUIForm.UIDonateProductForm, Storage, form => form.Rows<UIProduct>().Find(cell => cell.ProductType == product)?.btnDonate?.GameObject)
        with
    { Shows = form => form.imageProductIcon.Sprite == UIProduct.IconOf(product) };

    /// <summary>The arrow of a half-screen form that leads toward a place in the row.</summary>
    public static GameObject ArrowOf(UIHalfScreenFormEx sheet, int toPlace) => (sheet, Leftward: toPlace > PlaceOf(sheet)) switch
    {
        (UIUpgradePlantForm plant, var leftward) => (leftward ? plant.btnLeft : plant.btnRight).GameObject,
        (_, var leftward) => sheet.Part(leftward ? "left_btn" : "right_btn"),
    };

    /// <summary>
    /// A plant form is identified by its title, which must equal a machine's name or First throws.
    /// Any form that is neither plant nor hive counts as the spinner room.
    /// </summary>
    private static int PlaceOf(UIHalfScreenFormEx sheet) => sheet switch
    {
        UIUpgradePlantForm plant => Table<DataPlant>().GetMachines().First(machine => machine.Name == plant.textTile.Text).ID,
        UIBeeHiveForm => BeeHivePlace,
        _ => SpinnerRoomPlace,
    };

    /// <summary>
    /// Tries the sideways step first and taps the building only when that returns false. The
    /// building is looked up at each attempt, so a manager that does not exist yet gives null
    /// instead of a stale object.
    /// </summary>
    private static Door<TForm> Sheet<TForm>(EnumUIForm form, int place, Func<EntityBuildingBase?> building) where TForm : GuiForm =>
        new(form, navigator => _ = navigator.TryStepSideways(place) || navigator.TapInValley(building()?.GameObject));

    private static Door<TForm> Menu<TForm>(EnumUIForm form, string button) where TForm : GuiForm =>
        new(form, navigator => navigator.TapOnMainForm(main => main.Part(button)));

    /// <summary>
    /// The parent door is passed on whole, so the navigator knows the way to the form that holds
    /// the button.
    /// </summary>
    private static Door<TForm> Behind<TForm, TParent>(EnumUIForm form, Door<TParent> parent, Func<TParent, GameObject?> button)
        where TForm : GuiForm where TParent : GuiForm => new(form, navigator => navigator.Tap(parent, button));

    /// <summary>
    /// Copies the door with its form and gesture unchanged; the toggle that proves the page is also
    /// the one to tap.
    /// </summary>
    private static Door<TForm> Tab<TForm>(Door<TForm> door, Func<TForm, Toggle> tab) where TForm : GuiForm =>
        door with { Shows = form => tab(form).IsOn, Turn = form => tab(form).GameObject };

    private static Door<UIRepositoryAndTransport> Depot(Func<UIRepositoryAndTransport, Toggle> tab) =>
        Tab(Menu<UIRepositoryAndTransport>(EnumUIForm.UIRepositoryAndTransport, "storehouse_btn"), tab);
}
