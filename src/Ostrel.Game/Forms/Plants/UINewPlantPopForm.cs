/*
 * Shows the name and picture of the plant whose id is passed on opening, and plays a sound. The id
 * must come as a boxed int, not as a UIPlantParam, since OnOpen unboxes it directly. RefreshUI
 * reads it from the field, so the field has to be set first.
 */
using Ostrel.Data;

namespace Ostrel;

/// <summary>Announces a plant that has been built for the first time.</summary>
public sealed class UINewPlantPopForm : GuiFormEx
{
    private int _plantId;

    public required RichText textPlantName { get; init; }
    public required Image imagePlantIcon { get; init; }
    public required Button btnConfirm { get; init; }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        btnConfirm.Clicked += Close;
    }

    /// <param name="userData">The plant's id.</param>
    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _plantId = (int)userData!;
        RefreshUI();
        GameEntry.Sound.PlaySound(EnumSound.Sound_NewMachinePopUp);
    }

    private void RefreshUI()
    {
        textPlantName.Text = GameEntry.Data.GetData<DataPlant>().GetMachineData(_plantId).Name;
        imagePlantIcon.Sprite = PlantPicture.Of(_plantId);
    }
}
