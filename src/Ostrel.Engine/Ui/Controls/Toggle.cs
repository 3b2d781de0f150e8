namespace Ostrel.Engine;

/// <summary>A control that is on or off.</summary>
public sealed class Toggle : Selectable, IClickHandler
{
    private bool _isOn;

    public event Action<bool>? ValueChanged;

    /// <summary>In a group, switching on switches the others off first, and switching off switches the next one on.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;

            if (Group is null)
                Set(value);
            else
                Group.Choose(value ? this : Group.After(this));
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            (field = value)?.Members.Add(this);
        }
    }

    /// <summary>An object that is shown while the toggle is on.</summary>
    public GameObject? OnLook
    {
        get;
        init => (field = value)?.SetActive(_isOn);
    }

    public void RemoveAllListeners() => ValueChanged = null;

    void IClickHandler.OnPointerClick(Pointer pointer)
    {
        if (Interactable)
            IsOn = Group is not null || !IsOn;
    }

    internal void Set(bool isOn)
    {
        if (isOn == _isOn)
            return;

        _isOn = isOn;
        OnLook?.SetActive(isOn);
        ValueChanged?.Invoke(isOn);
    }
}

/// <summary>Toggles of which only one is on, hidden ones included. It need not be on an object.</summary>
public sealed class ToggleGroup : Behaviour
{
    internal List<Toggle> Members { get; } = [];

    internal Toggle After(Toggle member) => Members[(Members.IndexOf(member) + 1) % Members.Count];

    internal void Choose(Toggle chosen)
    {
        foreach (var member in Members)
        {
            if (member != chosen)
                member.Set(false);
        }
        chosen.Set(true);
    }
}
