/*
 * Builds the menu's top bar and slides it in and out. The settings button is only exposed here;
 * UISceneMenu listens to it once the menu exists, and also takes the energy position from Money
 * for the room view, so this bar must be built before that view.
 */
namespace Snugfit.Game;

/// <summary>The bar along the top of the menu, with the player's money and the settings button.</summary>
public sealed class UIMainMenuTopBar : Component
{
    /// <summary>How much of the screen it covers.</summary>
    public const float Height = 156;

    public required UIAnimationComponent AnimationComponent { get; init; }
    public required UIMoney Money { get; init; }
    public required UIButton Settings { get; init; }

    public static UIMainMenuTopBar Build(Node parent)
    {
        var bar = parent.AddRect("TopBar").Dock(Anchor.Top, Height);
        // The overhang of 8 at the sides and 60 at the top keeps the border of 5 outside the bar
        // except along its lower edge.
        var paper = bar.AddRect("Paper").Stretch(left: -8, top: -60, right: -8);
        paper.Shadow();
        var face = paper.Panel("Face", Palette.Paper, 52);
        (face.BorderColor, face.BorderWidth) = (Palette.Line, 5);

        var content = bar.AddRect("Content").Add(new MakeWayForMoney()).Node;
        // The bar slides by 156 + 60 = 216, its own height and the paper's overhang together.
        return bar.Add(new UIMainMenuTopBar
        {
            Money = UIMoneyController.Build(content).UiMoney.At(Anchor.Left, 28, 2, 896, UIMoney.BarHeight),
            Settings = content.IconButton("Settings", Glyph.Gear, Palette.Violet, side: 96).At(Anchor.Right, -28, 0, 96, 104),
            AnimationComponent = bar.Slides(0, Height + 60),
        });
    }

    public void Show() => AnimationComponent.Show();

    public void Hide() => AnimationComponent.Hide();
}
