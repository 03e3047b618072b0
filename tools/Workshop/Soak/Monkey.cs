using PrismDrift.Playtest;

namespace PrismDrift.Workshop;

/// <summary>Does whatever a pointer, a back key and a window allow, and waits for nothing to finish.</summary>
sealed class Monkey(TestGame game, Random random, Action<string> note)
{
    /// <summary>How far beside the screen a click can land, in a window that is wider than it.</summary>
    const float Margin = 20;

    public void Meddle(int times)
    {
        for (int i = 0; i < times; i++)
        {
            Choose()();
            game.Step(random.Next(random.Pick([1, 6, 30, 90])));
        }
    }

    /// <summary>Buttons and the back key, as fast as frames come.</summary>
    public void Mash(int times)
    {
        for (int i = 0; i < times; i++)
        {
            if (random.OneIn(4))
                Back();
            else
                ClickButton(1);
            game.Step(random.Next(random.Pick([1, 1, 8])));
        }
    }

    /// <summary>Clicks buttons at a calmer pace and seldom leaves, which leads deeper into the popups.</summary>
    public void Browse(int times)
    {
        for (int i = 0; i < times; i++)
        {
            ClickButton(1, button => random.OneIn(4) || !(button.Name == "Close" || button.Get<Screens.Level>() != null));
            game.Step(random.Next(random.OneIn(8) ? 400 : 50));
        }
    }

    Action Choose() => random.Next(100) switch
    {
        < 36 => () => ClickButton(1),
        < 48 => () => ClickButton(random.Next(2, 5)),
        < 54 => ClickTwoButtons,
        < 60 => HoldButton,
        < 72 => ClickAnywhere,
        < 79 => Drag,
        < 82 => TurnWheel,
        < 97 => Back,
        _ => Minimise,
    };

    void ClickButton(int times, Predicate<Node>? isWanted = null)
    {
        var (name, point) = AnyButton(isWanted);
        note($"clicks {name} {times} times");
        for (int i = 0; i < times; i++)
        {
            game.Step(i == 0 ? 0 : random.Next(random.Pick([1, 15, 40])));
            game.Click(point);
        }
    }

    void ClickTwoButtons()
    {
        var (first, second) = (AnyButton(), AnyButton());
        note($"clicks {first.Name} and at once {second.Name}");
        game.Click(first.Point);
        game.Click(second.Point);
    }

    /// <summary>The screen may have changed by the time the button is let go, and the back key may come in the same frame.</summary>
    void HoldButton()
    {
        var (name, point) = AnyButton();
        var (frames, backFirst, backLast) = (random.Next(1, 90), random.OneIn(3), random.OneIn(3));
        note($"holds {name} for {frames} frames{(backFirst ? ", back first" : "")}{(backLast ? ", back last" : "")}");
        game.Press(point);
        if (backFirst)
            game.Back();
        if (random.OneIn(10))
            Minimise();
        game.Step(frames);
        if (backLast)
        {
            game.Press(point, Key.Escape);
            game.Stage.Input.Release(Key.Escape);
        }

        game.Release();
    }

    void ClickAnywhere()
    {
        var point = AnyPoint();
        note($"clicks at {point}");
        game.Click(point);
    }

    void Drag()
    {
        var (from, to) = (random.OneIn(3) ? AnyButton().Point : AnyPoint(), AnyPoint());
        note($"drags from {from} to {to}");
        game.Drag(from, to, random.Next(1, 40));
    }

    void TurnWheel()
    {
        int notches = random.Next(-30, 31);
        note($"turns the wheel by {notches}");
        game.TurnWheel(AnyPoint(), notches);
    }

    void Back()
    {
        note("presses back");
        game.Back();
    }

    void Minimise()
    {
        var span = TimeSpan.FromSeconds(random.Pick([1, 40, 600, 5 * 3600, 24 * 3600]));
        note($"minimises for {span}");
        game.Minimise(span);
    }

    (string Name, Vector2 Point) AnyButton(Predicate<Node>? isWanted = null)
    {
        var buttons = game.Clickables().FindAll(isWanted ?? (_ => true));
        if (buttons.Count == 0)
            return ("nothing", AnyPoint());
        var button = random.Pick(buttons);
        return (button.Name, game.ScreenPointOf(button));
    }

    Vector2 AnyPoint() => Vector2.Round(
        new Vector2(random.NextSingle(), random.NextSingle()) * (game.Stage.ScreenSize + new Vector2(2 * Margin))
        - new Vector2(Margin));
}
