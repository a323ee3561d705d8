using Sambrola.Services;

namespace Sambrola.Tools;

public sealed partial class RandomPlayer
{
    private const double SecondsToGetHome = 90;

    /// <summary>How often each control was tried, by its place in the tree.</summary>
    private readonly Dictionary<string, int> _tries = [];

    /// <summary>Uses a control of the screen on top, preferring those that he has tried least.</summary>
    private void Browse()
    {
        if (Dialog.TopMost is not { IsDestroyed: false } screen)
            return;

        if (Attraction(screen) is { } attraction && Chance(0.6f))
        {
            Use(attraction);
            return;
        }

        var controls = ControlsOf(screen).Where(control => _game.PointOn(control) is not null).ToList();
        if (controls.Count == 0)
            return;

        var choice = Enumerable.Range(0, 1 + controls.Count / 2)
            .Select(_ => _dice.Pick(controls))
            .MinBy(control => _tries.GetValueOrDefault(PlaceOf(control)))!;

        // A tile takes him away from all that there is to browse, and he sees enough of the table when he plays.
        if (choice is ModeTile && Chance(0.8f))
            return;
        _tries[PlaceOf(choice)] = _tries.GetValueOrDefault(PlaceOf(choice)) + 1;
        Use(choice);

        // Any click closes a menu, so its lines would hardly ever get their turn.
        if (choice.Parent is DropDown { IsOpened: true } menu)
        {
            _game.Run(DropDown.DURATION);
            Use(_dice.Pick([.. ControlsOf(menu).DefaultIfEmpty(menu)]));
        }
    }

    /// <summary>What a screen is there for, which takes more than one try in many to get through.</summary>
    private Node? Attraction(Dialog screen) => screen switch
    {
        HomeScene when _game.Spinner is { IsMaximized: true } spinner =>
            spinner.flickHint.Active ? spinner.mainCircleUI : _game.All<TextButton>(spinner).FirstOrDefault(),
        FeedbackDialog => _game.All<TextField>(screen).FirstOrDefault(),
        BettingDialog when _mood == Mood.Playing => _game.ButtonSaying("ok"),
        ResumeDialog when _mood == Mood.Playing => _game.ButtonSaying("resume_continue"),
        _ => null,
    };

    private void Use(Node control)
    {
        if (_game.PointOn(control) is not { } point)
            return;

        if (control is ScrollView && Chance(0.5f))
            Wheel(point);
        else if (control is ScrollView || (control is SpinnerCircle && _game.Spinner.IsMaximized))
            Drag(point);
        else
            Click(point);

        if (control is TextField)
            Type();
    }

    /// <summary>Buys or cancels on the store's sheet; sits through most videos, and closes the other ads.</summary>
    private void Answer(Node overlay)
    {
        if (overlay is not FullScreenAdView ad)
            Use(_dice.Pick([.. ControlsOf(overlay).DefaultIfEmpty(overlay)]));
        else if (ad.ContinueButton.Interactable || Chance(0.015f))
            Use(ad.ContinueButton.Interactable && Chance(0.5f) ? ad.ContinueButton : ad.CloseButton);
    }

    /// <summary>From wherever he has got to, the plain ways out must lead to the bare home screen.</summary>
    private void WalkHome()
    {
        Note("checks", "walk home");
        Stage.Pointer.Release();
        var deadline = Seconds + SecondsToGetHome;
        while (Dialog.TopMost is not HomeScene { IsOpen: true }
            || _game.Spinner.IsMaximized || _game.Overlay is not null || _game.IsSwitchingScenes)
        {
            GameFault.Unless(Seconds < deadline, () => $"There is no way out of {_game.Overlay ?? Dialog.TopMost}.");
            StepOut();
            _game.Run(0.4);
        }
    }

    private void StepOut()
    {
        var exit = (_game.Overlay ?? Dialog.TopMost) switch
        {
            FullScreenAdView ad => ad.CloseButton,
            PurchaseSheet sheet => sheet.CancelButton,
            null or { IsDestroyed: true } => null,
            HomeScene => _game.Spinner.closeButton,
            GameScene table => _game.ButtonSaying("table_leave") ?? _game.All<DropDown>(table).FirstOrDefault()?.Trigger,
            var dialog => _game.All<Button>(dialog).LastOrDefault(button => button.Name == "Close") ?? dialog,
        };
        if (exit is Dialog)
            ClickOnce(HeadlessGame.Outside);
        else if (exit is not null && _game.PointOn(exit) is { } point)
            ClickOnce(point);
    }

    private IEnumerable<Node> ControlsOf(Node screen) =>
        _game.All<Node>(screen).Where(node => node is Button or TextField or ScrollView or SpinnerCircle or UnfixedCard);

    private static string PlaceOf(Node node) =>
        node is Dialog or { Parent: null } ? node.Name : $"{PlaceOf(node.Parent)}/{node.SiblingIndex}";
}
