/*
 * Plays one random action at a time on a running session. Rampage calls Act repeatedly until a
 * sitting ends, and each call makes a draw that picks a helper or lets the Pilot carry the game
 * forward. The dice belong to the caller, who draws from them too, so one draw more or fewer here
 * shifts everything that follows for the same seed.
 */
using Farshore.Playtest.Playing;

namespace Farshore.Playtest.Abuse;

/// <summary>Clicks and drags without sense. Now and then it lets the scripted player work, so as to get somewhere.</summary>
public sealed class Monkey(Session session, Dice dice)
{
    private const float LongestDrag = 2.5f;
    private const float DragReach = 200;
    private const float LongestLurk = 4;
    private const float GlanceChance = 0.2f;

    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 768), (2560, 1080)];

    private readonly Hand hand = new(session);
    private readonly Pilot pilot = new(session);

    private Vector2 Anywhere => new(dice.Range(0, Screen.Size.X), dice.Range(0, Screen.Size.Y));

    public void Act()
    {
        // The bounds are cumulative and the first match wins: a draw of 30 fails < 12 but meets <
        // 36, so it hammers. Widening one case narrows the next.
        switch (dice.Range(0, 100))
        {
            case < 12: hand.Click(Anywhere); break;
            case < 36: Hammer(Pressable()); break;
            case < 48: Drag(); break;
            case < 58: WanderOntoAPad(); break;
            case < 61: session.Host.Input.Scroll(dice.Range(-5f, 5f)); break;
            case < 63: LookAway(); break;
            case < 64: ResizeTheWindow(); break;
            case < 68: session.Wait(dice.Range(0f, 2f)); break;
            case < 82: PounceOnANewButton(); break;
            default: pilot.Act(); break;
        }
    }

    private static List<Button> Pressable() => [.. Sight.Running<Button>().Where(Hand.CanPress)];

    private void Hammer(List<Button> buttons)
    {
        if (buttons.Count == 0)
        {
            return;
        }

        // Taken once, so the later clicks land on the same spot even if the first has moved or
        // removed the button.
        var point = dice.Pick(buttons).Rect().ScreenBox.Centre;
        for (var clicks = dice.Range(1, 4); clicks > 0; clicks--)
        {
            hand.Click(point);
        }
    }

    /// <summary>Snatches the mouse from the scripted player when a button appears, while its panel still moves.</summary>
    private void PounceOnANewButton()
    {
        var (known, giveUp) = (Pressable(), session.Seconds + dice.Range(0, LongestLurk));
        List<Button> fresh = [];
        // The glance is drawn anew at each check, so a button is caught at a varying moment after
        // it appears. If the time runs out first, fresh is still empty and Hammer does nothing.
        session.PlayUntil(
            () => session.Seconds >= giveUp || (dice.Value < GlanceChance && (fresh = [.. Pressable().Except(known)]).Count > 0),
            pilot.Act);
        Hammer(fresh);
    }

    private void ResizeTheWindow()
    {
        var (width, height) = dice.Pick(Windows);
        session.Host.Display.Resize(width, height);
        session.Step();
    }

    private void Drag()
    {
        var (input, from) = (session.Host.Input, Anywhere);
        input.Move(from);
        input.Press();
        for (var legs = dice.Range(1, 3); legs > 0; legs--)
        {
            // Each leg is measured from the starting point, not from the last leg, so the legs do
            // not add up.
            input.Move(from + dice.Vector(-DragReach, DragReach).AsVector2());
            session.Wait(dice.Range(0, LongestDrag / 2));
        }

        input.Release();
        session.Step();
    }

    private void WanderOntoAPad()
    {
        if (Sight.Running<FloorPad>().ToList() is [_, ..] pads)
        {
            new Legs(session, hand).Visit(dice.Pick(pads).Position, () => false, dice.Range(0f, 2f));
        }
    }

    private void LookAway()
    {
        session.Host.SetPaused(true);
        session.Step();
        session.Host.SetPaused(false);
    }
}
