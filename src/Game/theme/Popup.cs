using PrismDrift.Screens;

namespace PrismDrift.Theme;

/// <summary>Base of the game's popups: the framed form over a dimmed page, and the back key.</summary>
public abstract class Popup : NRPopupHandler, IUpdatable
{
    const float AppearSeconds = 0.35f;
    const float VanishSeconds = 0.22f;

    // The banner takes the foot of the screen, so the middle of what is left is a little higher.
    const float FormRise = 24;

    Node? dim;

    /// <summary>What is written on the ribbon of a <see cref="Dialog"/>.</summary>
    protected Label Title { get; private set; } = null!;

    /// <summary>The close button of a <see cref="Dialog"/> that has one.</summary>
    protected Node CloseMark { get; private set; } = null!;

    /// <summary>
    /// Whether a click here can take or spend something. Such a popup is deaf while it appears, since a click that comes so
    /// soon was meant for what was there before.
    /// </summary>
    protected virtual bool MakesDeals => false;

    public override void OnDidEnter(object? param) => PopupCanvas.AcceptsPointer = true;

    public virtual void Update()
    {
        if (Stage.Input.WasReleased(Key.Escape) && !IsPlayingAnimation && NRPopupManager.TopPopup == this)
            OnBack();
    }

    /// <summary>The back key, heard only by the topmost popup and not while it is appearing or vanishing.</summary>
    protected virtual void OnBack() => Cancel();

    /// <summary>Closes as a close button does.</summary>
    protected void Cancel(object? result = null)
    {
        Sfx.Cancel();
        Hide(result);
    }

    /// <summary>Dims the page and answers the node that pops in and out, for a popup that has no frame.</summary>
    protected Node Form()
    {
        dim = Node.Dim().Node;
        var fitted = Node.Child("Fitted").At(0, FormRise);
        fitted.Add(new AdjustmentPopup());
        var form = fitted.Child("Form");
        Node.Add(new ScaleAnimation(form) { InDuration = AppearSeconds, OutDuration = VanishSeconds });
        return form;
    }

    /// <summary>
    /// A <see cref="Form"/> with a paper panel, a title ribbon and, given a handler, a close button. Answers the panel, whose
    /// paper is free from 36 pixels inside its sides and foot to 80 below its top. Sizing its parent resizes the whole frame.
    /// </summary>
    protected Node Dialog(string title, float height, Action? onClose, float width = 540)
    {
        var form = Form().Sized(width, height);
        var panel = form.Picture("panel").Stretch().Node;
        Title = form.Ribbon(title, Math.Min(width - 60, 480), 0);
        Title.Node.Parent!.At(Anchor.Top, 0, -14);
        if (onClose != null)
            CloseMark = form.CloseButton(CloseOnceSettled).At(Anchor.TopRight, -16, -70).Node;
        return panel;

        void CloseOnceSettled()
        {
            if (!IsPlayingAnimation)
                onClose();
        }
    }

    protected override void OnAnimationStarted(bool isShowing)
    {
        if (MakesDeals)
            PopupCanvas.AcceptsPointer = false;
        if (dim == null)
            return;
        dim.KillTweens();
        dim.Opacity = isShowing ? 0 : dim.Opacity;
        dim.TweenOpacity(isShowing ? 1 : 0, VanishSeconds);
    }
}
