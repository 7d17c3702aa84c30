namespace Gravenmoor.Engine.Widgets;

/// <summary>A button that is on or off, and flips before it acts.</summary>
public sealed class Toggle : Button
{
    /// <summary>Setting it changes the look but calls nothing.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    /// <summary>Objects that are switched on with it: its lit look, a tab's page.</summary>
    public IReadOnlyList<SceneObject> WhenOn { get; init; } = [];

    public IReadOnlyList<SceneObject> WhenOff { get; init; } = [];

    /// <summary>A tab: a tap only ever turns it on, and turns the tabs beside it off.</summary>
    public bool Exclusive { get; init; }

    /// <summary>Turns it on and the tabs beside it off, without acting.</summary>
    public void Choose()
    {
        foreach (var sibling in Owner.Parent?.Children ?? [])
        {
            if (sibling != Owner && sibling.Find<Toggle>() is { Exclusive: true } tab)
            {
                tab.IsOn = false;
            }
        }

        IsOn = true;
    }

    internal override void OnBuilt() => ShowState();

    private protected override void Click()
    {
        if (Exclusive)
        {
            Choose();
        }
        else
        {
            IsOn = !IsOn;
        }

        base.Click();
    }

    private void ShowState()
    {
        for (var i = 0; i < WhenOn.Count; i++)
        {
            WhenOn[i].Active = IsOn;
        }

        for (var i = 0; i < WhenOff.Count; i++)
        {
            WhenOff[i].Active = !IsOn;
        }
    }
}
