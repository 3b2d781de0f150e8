/*
 * Fits a form to the screen's safe area. Start fetches the scaler, without which nothing can be
 * laid out, and Update then compares sizes each frame, so layout work is done only after a change.
 * SrceenAdapt must run before ScaleAdapt, because it stores the safe area that the scale is worked
 * out from.
 */
namespace Ostrel;

/// <summary>Keeps a form's top and right edges inside the screen's safe area, and shrinks its "adapt" child on wide screens.</summary>
public sealed class UISefaAreaAdapt : UiElement
{
    private CanvasScaler? scaler;
    private Rect safeArea;
    private Transform? adaptTrans;

    public void SrceenAdapt()
    {
        if (scaler is null)
        {
            Log.Error("MyError: scaler 未找到, " + GameObject.Name);
            return;
        }

        safeArea = World.Screen.SafeArea;
        var unitsPerPixel = scaler.ReferenceResolution / World.Screen.Size;
        float k = float.Lerp(unitsPerPixel.X, unitsPerPixel.Y, scaler.MatchWidthOrHeight);
        RectTransform.FillParent();
        // Pixels times k are canvas units; a safe area ending 100 units below the top gives -100,
        // which pulls the top edge down.
        RectTransform.OffsetMax = k * safeArea.Max - Vector2.Truncate(k * World.Screen.Size);
    }

    protected override void Awake() => adaptTrans = GameObject.Get<UIBehavior>()?.FindTransform("adapt");

    protected override void Start()
    {
        scaler = GameEntry.UI.Root.Get<CanvasScaler>();
        FollowSafeArea();
    }

    protected override void Update() => FollowSafeArea();

    private void FollowSafeArea()
    {
        if (World.Screen.SafeArea.Size == safeArea.Size)
            return;

        SrceenAdapt();
        ScaleAdapt();
    }

    private void ScaleAdapt()
    {
        if (scaler is null || adaptTrans is null)
            return;

        // With a reference of 1080 x 1920 and a safe area of 1536 x 2048 this is 0.75.
        float scale = scaler.ReferenceResolution.X * safeArea.Height / scaler.ReferenceResolution.Y / safeArea.Width;
        if (scale < 1)
            adaptTrans.LocalScale = new Vector3(scale);
    }
}
