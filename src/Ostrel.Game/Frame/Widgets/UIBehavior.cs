namespace Ostrel;

/// <summary>Finds the parts of a form by name. Of objects named alike, the first in depth-first order counts, active or not.</summary>
public sealed class UIBehavior : Behaviour
{
    private Dictionary<string, Transform>? dicObject;

    public Transform? FindTransform(string name) => Index().GetValueOrDefault(name);

    public GameObject? FindGameObject(string name) => FindTransform(name)?.GameObject;

    public RectTransform? FindRectTransForm(string name) => Find<RectTransform>(name);

    public Image? FindImage(string name) => Find<Image>(name);

    public RawImage? FindRawImage(string name) => Find<RawImage>(name);

    public RichText? FindRichText(string name) => Find<RichText>(name);

    public Button? FindButton(string name) => Find<Button>(name);

    public Toggle? FindToggle(string name) => Find<Toggle>(name);

    public Slider? FindSlider(string name) => Find<Slider>(name);

    public InputField? FindInputField(string name) => Find<InputField>(name);

    /// <summary>A skeleton that stands in the world.</summary>
    public Skeleton? FindSkeletonAnimation(string name) => Find<Skeleton>(name) is { Transform: not RectTransform } found ? found : null;

    /// <summary>A skeleton that is drawn in the UI.</summary>
    public Skeleton? FindSkeletonGraphic(string name) => Find<Skeleton>(name) is { Transform: RectTransform } found ? found : null;

    /// <summary>Like the finders, for a part that the form's template promises.</summary>
    public T Require<T>(string name) where T : class =>
        Find<T>(name) ?? throw new InvalidOperationException($"'{GameObject}' has no {typeof(T).Name} named '{name}'.");

    protected override void Awake() => Index();

    protected override void OnDestroy() => dicObject?.Clear();

    private T? Find<T>(string name) where T : class => FindGameObject(name)?.Get<T>();

    // A behaviour that wakes before this one may already be looking for its parts.
    private Dictionary<string, Transform> Index() =>
        dicObject ??= Transform.SelfAndDescendants().DistinctBy(part => part.Name).ToDictionary(part => part.Name);
}
