/*
 * Turns random draws into raw input on the stage's pointer and keyboard, whatever that input lands
 * on. Fidget draws a gesture and a point for it, while the browsing and playing code calls the
 * same gestures with points of its own. Clicks, drags and holds all go through Press, which first
 * lets go of whatever was down. Wheeling and hovering only move the pointer, so an earlier hold
 * lasts through them.
 */
using Sambrola.Startup;

namespace Sambrola.Tools;

public sealed partial class RandomPlayer
{
    private static readonly string[] Scraps =
    [
        "a", " ", "Nguyễn Văn Ánh", "<b>", "</color>", "<size=900>x", "{0}", "\"\\", "\n\t", "🂡👍🏽", "e\u0302\u0301",
        "\ud83d", "\0", "漢字", new('W', 300),
    ];

    private Pointer Pointer => Stage.Pointer;

    /// <summary>Does something without looking at what it will land on.</summary>
    private void Fidget()
    {
        switch (_dice.Range(0, 10))
        {
            case < 4:
                Click(Somewhere());
                break;
            case < 6:
                Drag(Somewhere());
                break;
            case 6:
                Wheel(Somewhere());
                break;
            case 7:
                Type();
                break;
            case 8:
                // It stays down over whatever happens next, until his next gesture.
                Note("gestures", "hold", Press(Somewhere()));
                break;
            default:
                Note("gestures", "hover");
                Pointer.MoveTo(Somewhere());
                break;
        }
    }

    /// <summary>Anywhere in the window; more often on a control, though it be covered or fading.</summary>
    private Vector2 Somewhere() => Chance(0.7f) && ControlsOf(Stage.Root).ToList() is [_, ..] controls
        ? _dice.Pick(controls).WorldCenter
        : new Vector2(_dice.Range(-0.5f, 0.5f), _dice.Range(-0.5f, 0.5f)) * Stage.WindowSize;

    /// <summary>One click; or a few on the same spot, in one frame or some frames apart.</summary>
    private void Click(Vector2 point)
    {
        ClickOnce(point);
        // A second click follows one time in four and a third one time in sixteen. A step of zero
        // frames puts two clicks into the same frame.
        while (Chance(0.25f))
        {
            _game.Step(_dice.Range(0, 8));
            ClickOnce(point, "repeated click");
        }
    }

    private void ClickOnce(Vector2 point, string deed = "click")
    {
        Note("gestures", deed, Press(point));
        Pointer.Release();
    }

    private void Drag(Vector2 from)
    {
        Note("gestures", "drag", Press(from));
        // Drawn once, so the drag runs straight: three strides of (50, -20) aim 150 across and -60
        // along the other axis.
        var stride = new Vector2(_dice.Range(-80f, 80f), _dice.Range(-80f, 80f));
        for (var strides = _dice.Range(1, 8); strides > 0; strides--)
        {
            _game.Step(_dice.Range(0, 3));
            Pointer.MoveTo(Pointer.Position + stride);
        }

        Pointer.Release();
    }

    private void Wheel(Vector2 point)
    {
        Note("gestures", "wheel");
        Pointer.MoveTo(point);
        Pointer.Wheel(new Vector2(0, _dice.Range(-6f, 6f)));
    }

    private void Type()
    {
        var keyboard = Stage.Keyboard;
        // Focus is read once, before the first key, so the whole burst counts as one kind even if
        // a key moves the focus.
        Note("gestures", keyboard.Focused is null ? "stray keys" : "typing");
        for (var keys = _dice.Range(1, 8); keys > 0; keys--)
        {
            if (Chance(0.5f))
                keyboard.Press(_dice.Pick(Enum.GetValues<EditKey>()));
            else if (Chance(0.2f))
                keyboard.Compose(_dice.Pick(Scraps));
            else
                keyboard.Type(_dice.Pick(Scraps));
            _game.Step();
        }
    }

    /// <summary>Presses anything but the hidden button, and tells what that was.</summary>
    private string? Press(Vector2 point)
    {
        Pointer.Release();
        Pointer.MoveTo(point);
        // With no node under the point nothing is pressed, and the caller gets null to note.
        if (Pointer.NodeAt(point) is not { } target || target is CheatActivateButton)
            return null;

        // The label is read before the press, which may change or remove it.
        var description = $"{target} \"{_game.All<Label>(target).FirstOrDefault()?.Text}\"";
        Pointer.Press();
        return description;
    }
}
