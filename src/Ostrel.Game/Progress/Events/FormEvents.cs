/*
 * Connects the forms and the guide with the rest of the game through pooled events. Signals report
 * or request something without details, while the classes with a payload fill it in Create, before
 * the record is sent. The pointing finger takes a pair of events: showing it needs a point, hiding
 * it needs none.
 */
namespace Ostrel;

public sealed class OpenMainFormSuccessEventArgs : Signal<OpenMainFormSuccessEventArgs>;

public sealed class RefreshMainFormEventArgs : Signal<RefreshMainFormEventArgs>;

public sealed class RefreshMainFormTaskEventArgs : Signal<RefreshMainFormTaskEventArgs>;

public sealed class LanguageChangeEventArgs : Signal<LanguageChangeEventArgs>;

public sealed class ChangeStageBgEventArgs : Signal<ChangeStageBgEventArgs>;

public sealed class UIFormOpenedEventArgs : GameEvent<UIFormOpenedEventArgs>
{
    public EnumUIForm OpenedUIForm { get; private set; }

    public static UIFormOpenedEventArgs Create(EnumUIForm openedUIForm)
    {
        var e = Acquire();
        e.OpenedUIForm = openedUIForm;
        return e;
    }
}

/// <summary>Asks for the pointing finger at a screen point.</summary>
public sealed class ShowGuidePrintFingerEventArgs : GameEvent<ShowGuidePrintFingerEventArgs>
{
    public Vector2 Position { get; private set; }

    public static ShowGuidePrintFingerEventArgs Create(Vector2 position)
    {
        var e = Acquire();
        e.Position = position;
        return e;
    }
}

public sealed class HideGuidePrintFingerEventArgs : Signal<HideGuidePrintFingerEventArgs>;

public enum EnumUIEffectType
{
    /// <summary>
    /// As the zero member this is also what a new record holds before Create sets its type, so an
    /// unset type cannot be told from a chosen one.
    /// </summary>
    EquipUpgrade,
}

public sealed class UIEffectEventArgs : GameEvent<UIEffectEventArgs>
{
    public EnumUIEffectType TargetEffectType { get; private set; }
    public Vector2 TargetPos { get; private set; }

    public static UIEffectEventArgs Create(EnumUIEffectType targetEffectType, Vector2 targetPos)
    {
        var e = Acquire();
        e.TargetEffectType = targetEffectType;
        e.TargetPos = targetPos;
        return e;
    }
}
