namespace Ostrel;

/// <summary>Makes the switches on and below its object exclude each other.</summary>
public sealed class ToggleSwitchGroupManager : Behaviour
{
    /// <summary>The switch that goes on when none is; the first one when this is not set.</summary>
    public ToggleSwitch? initialToggleSwitch;
    public bool allCanBeToggledOff;

    private readonly List<ToggleSwitch> _toggleSwitches = [];

    public void ToggleGroup(ToggleSwitch toggleSwitch)
    {
        if (_toggleSwitches.Count < 2)
            return;

        var chosen = allCanBeToggledOff && toggleSwitch.CurrentValue ? null : toggleSwitch;
        foreach (var member in _toggleSwitches)
        {
            if (!member.GameObject.IsDestroyed)
                member.SetStateAndStartAnimation(member == chosen);
        }
    }

    protected override void Awake()
    {
        GameObject.GetAllInChildren(_toggleSwitches);
        foreach (var member in _toggleSwitches)
            member.SetupForManager(this);
    }

    protected override void Start()
    {
        if (!allCanBeToggledOff && !_toggleSwitches.Exists(member => member.CurrentValue))
            (initialToggleSwitch ?? _toggleSwitches.FirstOrDefault())?.SetStateAndStartAnimation(true);
    }
}
