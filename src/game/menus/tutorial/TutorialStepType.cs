namespace Snugfit.Game;

/// <summary>The tutorial's steps, in the order they are played. A step goes by its value's name.</summary>
public enum TutorialStepType
{
    None = 0,
    FirstRoomMoveBed = 1,
    FirstRoomRotate = 2,
    FirstRoomMoveBookCase = 3,
    FirstRoomScroll = 4,
    FirstRoomMovePicture = 5,
    FirstRoomPreview = 6,
    FirstRoomClosePreview = 7,
    FirstRoomHint = 8,
    FirstRoomWaitComplete = 9,
    FirstRoomTapContinue = 10,
    FirstRoomTapReward = 11,
    SecondRoomEnergy = 50,
    SecondRoomJoin = 51,
    SecondRoomTimer = 52,
    SecondRoomWaitComplete = 53,
}
