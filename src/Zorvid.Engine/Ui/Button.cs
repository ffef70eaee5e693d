namespace Zorvid.Engine;

/// <summary>
/// Runs its actions when a touch begins and ends on it: first those bound in the scene, then the listeners, each in order.
/// </summary>
public sealed class Button : Widget
{
    private Action? listeners;

    /// <summary>The scene's own bindings, which <see cref="RemoveAllListeners"/> leaves alone.</summary>
    public event Action? Clicked;

    /// <summary>A button that is not interactable still keeps touches from what lies beneath it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>A finger is on it; the painter draws it sunk.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>The image on the button's own rectangle.</summary>
    public Image Image => Node.Get<Image>();

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveAllListeners() => listeners = null;

    internal void Click()
    {
        var bound = listeners;
        Clicked?.Invoke();
        bound?.Invoke();
    }
}
