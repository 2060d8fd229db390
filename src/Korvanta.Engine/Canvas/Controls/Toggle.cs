namespace Korvanta.Engine;

/// <summary>A button that is on or off, and shows one of two looks.</summary>
public sealed class Toggle : Button
{
    bool isOn;

    public Toggle() => Clicked += () => IsOn = !IsOn || Group is not null;

    public event Action<bool>? Changed;

    public Node? OnLook { get; init => field = Shown(value, IsOn); }
    public Node? OffLook { get; init => field = Shown(value, !IsOn); }
    public ToggleGroup? Group { get; internal set; }

    /// <summary>Setting it raises <see cref="Changed"/> just as a tap does.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                SetSilently(value);
                Changed?.Invoke(value);
            }
        }
    }

    public void SetSilently(bool on)
    {
        isOn = on;
        OnLook?.SetActive(on);
        OffLook?.SetActive(!on);
        if (on)
        {
            Group?.SwitchOffAllBut(this);
        }
    }

    static Node? Shown(Node? look, bool shown)
    {
        look?.SetActive(shown);
        return look;
    }
}

/// <summary>Toggles of which one is on: a tap on another moves the choice there.</summary>
public sealed class ToggleGroup
{
    readonly Toggle[] members;

    public ToggleGroup(params Toggle[] members)
    {
        this.members = members;
        foreach (var member in members)
        {
            member.Group = this;
        }
        (Chosen ?? members[0]).SetSilently(true);
    }

    public Toggle? Chosen => Array.Find(members, member => member.IsOn);

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var member in members)
        {
            member.IsOn &= member == chosen;
        }
    }
}
