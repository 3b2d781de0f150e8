namespace Ostrel;

/// <summary>Hands the vertical extent of its image, in the world, to the image's material.</summary>
public sealed class UIBubbles : UiElement
{
    protected override void Awake()
    {
        var (material, rect) = (GameObject.Require<Image>().Material, RectTransform.Rect);
        material?.SetFloat("_Ymin", Transform.TransformPoint(new Vector3(rect.X, rect.Y, 0)).Y);
        material?.SetFloat("_Ymax", Transform.TransformPoint(new Vector3(rect.X, rect.Max.Y, 0)).Y);
    }
}

/// <summary>Shows the dictionary's text for a key in the label on the same object.</summary>
public sealed class LocalizeText(string dictionaryKey) : Behaviour
{
    private RichText text = null!;

    protected override void Awake() => text = GameObject.Require<RichText>();

    protected override void OnEnable() => text.Text = GameEntry.Localization.GetString(dictionaryKey);
}
