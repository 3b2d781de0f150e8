namespace Ostrel;

public static class UIUtility
{
    private const float LineWidth = 4;

    public static void RefreshContentFitters(RectTransform? transform) => RefreshContentFitter(transform);

    /// <summary>Lays out at once whatever fits its size to its contents, the innermost first.</summary>
    public static void RefreshContentFitter(RectTransform? transform)
    {
        if (transform is not { GameObject.ActiveSelf: true })
            return;

        foreach (var child in transform.Children)
            RefreshContentFitter(child as RectTransform);
        if (transform.GameObject.Get<ContentSizeFitter>() is not null)
            transform.UpdateLayout();
    }

    /// <summary>Makes a UI object a black line with the length and direction of that between two points. The caller places it.</summary>
    public static void DrawLine(GameObject line, Vector2 startPos, Vector2 endPos)
    {
        line.Add(new Image { Shape = static (painter, area, color) => painter.Box(area, color), Color = Color.Black });
        var along = endPos - startPos;
        var rect = line.Require<RectTransform>();
        rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, along == Vector2.Zero ? 0 : MathF.Atan2(along.X, -along.Y));
        rect.Size = new Vector2(LineWidth, Math.Max(1, along.Length()));
    }

    /// <summary>Destroys the children, the last first: at once, or else at the end of the step.</summary>
    public static void DestroyChildren(Transform t, bool immediate = false)
    {
        for (int i = t.ChildCount - 1; i >= 0; i--)
        {
            if (immediate)
                t.Children[i].GameObject.DestroyImmediate();
            else
                t.Children[i].GameObject.Destroy();
        }
    }
}
