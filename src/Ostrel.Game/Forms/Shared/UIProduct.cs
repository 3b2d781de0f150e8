/*
 * Shows one product's icon and box count and, in a cell with a donate button, opens the donation
 * form for that product once the donation function is unlocked.
 */
using System.Globalization;
using Ostrel.Data;

namespace Ostrel;

/// <summary>A cell with a product and the number of its boxes.</summary>
public sealed class UIProduct : Behaviour
{
    public Button? btnDonate { get; init; }
    public required Image productIcon { get; init; }
    public required RichText productCount { get; init; }

    public EnumMachine ProductType { get; private set; }

    public static Sprite? IconOf(EnumMachine product) => SpriteLoadManage.Sprite(EAtlasName.UIGeneral, product.ToString());

    /// <summary>Call it once for a cell.</summary>
    public void InitUI(Sprite? icon, EnumMachine type)
    {
        (productIcon.Sprite, ProductType) = (icon, type);
        // A second call would attach the handler again, and one click would then run it twice.
        btnDonate?.Clicked += OpenDonation;
    }

    public void RefreshUI(int count) => productCount.Text = count.ToString(CultureInfo.InvariantCulture);

    private void OpenDonation()
    {
        if (GameEntry.Data.GetData<DataPlayer>().CheckFunctionUnlock(EnumFunction.DonateSystem))
            GameEntry.UI.OpenUIForm(EnumUIForm.UIDonateProductForm, ProductType);
    }
}
