using PrismDrift.Theme;

namespace PrismDrift.Screens;

/// <summary>A plain click target, such as a tutorial's close area. Its node or a child must stop the pointer.</summary>
public sealed class PageButton : Component, IPointerHandler
{
    public Action? OnClick { get; set; }

    public void OnPointerClick(PointerEvent e)
    {
        Sfx.Button();
        OnClick?.Invoke();
    }
}
