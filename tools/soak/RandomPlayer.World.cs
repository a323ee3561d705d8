/*
 * Plays the part of everything around the game: its process, the clock, the window, and the ad,
 * store and backend services. Disturb draws one such event, and Relaunch can also be called from
 * outside. Whatever is set here stays in force until another draw replaces it, so later acts run
 * under it.
 */
using Sambrola.Services;

namespace Sambrola.Tools;

public sealed partial class RandomPlayer
{
    private static readonly string[] Networks = ["AdMob", "FacebookAds", "IronSource", "UnityAds"];

    private static readonly Vector2[] WindowSizes =
        [new(1280, 720), new(1920, 1080), new(1024, 768), new(2560, 1080), new(640, 360), new(450, 800), new(1, 1)];

    /// <summary>Closes the window or pulls the plug, and comes back to whatever the services then do.</summary>
    public void Relaunch(bool killed)
    {
        Note("world", killed ? "crash" : "relaunch");
        if (Chance(0.3f))
            SkipTime();
        // The services are set up inside the callback, so each Current is looked up when the
        // referee runs it, not before the relaunch begins.
        _referee.Relaunch(killed, prepare: () =>
        {
            LocalStore.Current.FailsSetUp = Chance(0.1f);
            LocalBackend.Current.CheckSeconds = Chance(0.2f) ? _dice.Range(0.5f, 12) : 0;
            ScriptServices();
        });
    }

    /// <summary>Something happens outside the game.</summary>
    private void Disturb()
    {
        switch (_dice.Range(0, 20))
        {
            case < 3:
                Relaunch(killed: Chance(0.5f));
                break;
            case < 6:
                SkipTime();
                break;
            case < 10:
                Resize();
                break;
            case < 15:
                // The note comes before the switch, so it names the change from the old state:
                // focus held now is noted as lost.
                Note("world", Stage.HasFocus ? "focus lost" : "focus back");
                Stage.SetFocus(!Stage.HasFocus);
                break;
            default:
                ScriptServices();
                break;
        }
    }

    private void SkipTime()
    {
        var (deed, hours) = _dice.Range(0, 8) switch
        {
            0 => ("clock set back", -_dice.Range(1f, 30)),
            < 4 => ("hours skipped", _dice.Range(0.2f, 8)),
            _ => ("days skipped", _dice.Range(24f, 120)),
        };
        Note("world", deed, hours);
        _game.Clock.Advance(TimeSpan.FromHours(hours));
    }

    private void Resize()
    {
        Stage.PixelSize = _dice.Pick(WindowSizes);
        Note("world", "resize", Stage.PixelSize);
        if (Chance(0.2f))
        {
            // The picture is thrown away at once; only the drawing at the new size matters, even
            // at 1 by 1.
            Note("world", "paint");
            _game.Screenshot().Dispose();
        }
    }

    /// <summary>Half of the time all works; otherwise each thing may fail.</summary>
    private void ScriptServices()
    {
        // At 0.4 the host is offline one time in five, and each network is drawn separately for
        // each set.
        var risk = Chance(0.5f) ? 0 : 0.4f;
        Note("world", risk > 0 ? "services failing" : "services working");
        var script = NativeHost.Current.Script;
        script.IsOnline = !Chance(risk / 2);
        script.LoadSeconds = Chance(risk) ? _dice.Range(0.5f, 40) : 0.05;
        foreach (var failing in (HashSet<string>[])[script.NoFill, script.FailsToShow])
        {
            // Emptied first, or networks that failed under an earlier script would go on failing.
            failing.Clear();
            failing.UnionWith(Networks.Where(_ => Chance(risk)));
        }

        LocalStore.Current.FailsPurchases = Chance(risk);
    }
}
