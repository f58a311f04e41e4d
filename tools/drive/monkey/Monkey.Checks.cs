namespace Snugfit.Tools;

// What must hold whatever the monkey has done. A logged exception fails the frame that logged it.
public sealed partial class Monkey
{
    /// <summary>Enough to play through the tutorial, and to hit on the way out of any screen by chance.</summary>
    const int MostInputsToMenu = 500;

    // No input is forgotten meanwhile: what shut the way back came before the search for it.
    bool _isCheckingUp;

    static PlayerDatabase Player => PlayerDatabase.Instance;

    /// <summary>With its tabs in reach, the back key on, and game time running.</summary>
    bool IsInMenu => _game.IsSettled && SceneChange.IsIn(ZEFDefine.SceneName.scene_menu) && UIManager.GetTopVisiblePopup() == null
        && _game.CanClick("TabShop") && BackButtonController.Instance.CanBack && _game.Runtime.Clock.Delta > 0;

    static void Require(bool isTrue, string otherwise)
    {
        if (!isTrue)
            throw new InvalidOperationException(otherwise);
    }

    static void CheckBalances()
    {
        if (!Player.IsLoadedData)
            return;
        Require(Player.Properties is { Coin: >= 0, Gem: >= 0, HintPoint: >= 0, Wood: >= 0 }, "A balance is negative.");
        Require(Player.Energy.Energy >= 0, "The energy is negative.");
        Require(Player.Inventory.ReadOnlyAllItems.Values.All(count => count >= 0), "A stock of decos is negative.");
    }

    /// <summary>With the services well again, every blocker must lift, and clicks and Esc must lead to a menu that works.</summary>
    void CheckUp()
    {
        _isCheckingUp = true;
        Send("check up", () =>
        {
            Calls.Reset();
            _game.Release();
        });
        for (var deadline = Inputs + MostInputsToMenu; !IsInMenu;)
        {
            Require(Inputs < deadline, "There is no way back to the menu.");
            WaitForBlockers();
            if (!IsInMenu)
                LookForWayOut();
        }

        _isCheckingUp = false;
    }

    // The sign-in sheet and an advertisement stand above the blocker, and wait for the player.
    void WaitForBlockers()
    {
        var deadline = _game.Runtime.Clock.Real + 2 * LongestLagSeconds + 5;
        while (!_game.IsSettled && UIManager.GetTopVisiblePopup() is not (UISignInSheet or UIAdShowcase))
        {
            Require(_game.Runtime.Clock.Real < deadline, $"A loading screen, a blocker or a transition stays: {_game.Unsettled}.");
            _game.Step(seconds: 0.1f);
        }
    }

    void LookForWayOut()
    {
        var canLeave = BackButtonController.Instance.CanBack && _game.LookAtLesson().IsFree;
        if (canLeave && OneIn(3))
            Escape();
        else if (canLeave || OneIn(4) || !PlayWell())
            Click(Control() ?? Anywhere());
        _game.Step(4, seconds: 0.1f);
    }
}
