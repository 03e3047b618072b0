using PrismDrift.Theme;

namespace PrismDrift.Screens;

/// <summary>A plain click target, such as the close areas of a tutorial. Something on or under its node must stop the pointer.</summary>
public sealed class PageButton : Component, IPointerHandler
{
    public Action? OnClick { get; set; }

    public void OnPointerClick(PointerEvent e)
    {
        Sfx.Button();
        OnClick?.Invoke();
    }
}
