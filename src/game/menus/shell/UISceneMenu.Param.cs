namespace Snugfit.Game;

public sealed partial class UISceneMenu
{
    /// <summary>The menu's tabs, each named as the view that shows it.</summary>
    public enum MenuTab { Room, Theme, Wonder, Shop, Hive }

    /// <summary>What a change to the menu scene asks it to open.</summary>
    /// <param name="TargetRoomTypeId">The room type whose row the Room tab opens on; 0 for none.</param>
    /// <param name="ShowRewardInstant">Whether to offer a completed wonder's reward at once.</param>
    /// <param name="LstReward">That reward, as item-list text.</param>
    /// <param name="TargetRoomThemeId">The theme whose card the list of themes opens on; 0 for none.</param>
    public sealed record Param(
        MenuTab MenuTab,
        int TargetRoomTypeId = 0,
        bool ShowRewardInstant = false,
        int IDWonder = 0,
        string LstReward = "",
        int TargetRoomThemeId = 0)
    {
        /// <summary>Hands the scene over to a big step of the tutorial.</summary>
        public Param(TutorialBigStepType tutorialBigStep) : this(MenuTab.Room) => TutorialBigStep = tutorialBigStep;

        public TutorialBigStepType TutorialBigStep { get; }
    }
}
