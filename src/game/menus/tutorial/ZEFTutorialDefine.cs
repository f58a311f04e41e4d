namespace Snugfit.Game;

/// <summary>The tutorial's constants.</summary>
public static class ZEFTutorialDefine
{
    public const int FirstRoomId = 101000;
    public const int FirstRoomBedIndex = 1;
    public const int FirstRoomBookcaseIndex = 2;
    public const int FirstRoomPictureIndex = 9;
    public const int SecondRoomId = 101001;

    /// <summary>The teddy bear, whose picture stands beside the lessons' words.</summary>
    public const int GuideDecoId = 1951001;

    /// <summary>500 coins, 10 gems and 3 hint points.</summary>
    public const string CompletedRewards = "1_500;2_10;4_3;";

    /// <summary>The big steps in the order they are played.</summary>
    public static IReadOnlyList<TutorialBigStepType> ListBigStepSorting { get; } =
        [TutorialBigStepType.FirstRoom, TutorialBigStepType.SecondRoom];
}
