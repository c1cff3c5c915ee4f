namespace Engine;

/// <summary>A check box: a button that flips <see cref="isOn"/> on every click and shows its check mark while on.</summary>
public class Toggle : Button
{
    bool on;

    /// <summary>Shown while on (the tick inside the box).</summary>
    public Widget? checkmark { get; set; }

    public event Action<bool>? onChange;

    public bool isOn
    {
        get => on;
        set
        {
            if (on == value) { showMark(); return; }
            on = value;
            showMark();
            onChange?.Invoke(on);
        }
    }

    /// <summary>Sets the state without raising <see cref="onChange"/>, for filling a page from saved settings.</summary>
    public void setWithoutNotify(bool value)
    {
        on = value;
        showMark();
    }

    public override void onClicked()
    {
        isOn = !on;
        base.onClicked();
    }

    void showMark() => checkmark?.node.setActive(on);
}
