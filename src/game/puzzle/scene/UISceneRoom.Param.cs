namespace Snugfit.Game;

public sealed partial class UISceneRoom
{
    /// <summary>What a change to the room scene asks it to play: a room, a chapter of the tutorial or a wonder.</summary>
    public sealed record Param
    {
        /// <param name="json">The room's layout: the text named by its id, in the atlas named by its id.</param>
        public Param(ConfigRoomRecord room, string? json) => (RoomId, Json) = (room.Id, json);

        public Param(TutorialBigStepType tutBigStepType) => TutBigStepType = tutBigStepType;

        public Param(ConfigWonderRecord wonder) => WonderId = wonder.Id;

        public int RoomId { get; init; }
        public string? Json { get; init; }
        public TutorialBigStepType TutBigStepType { get; }
        public int WonderId { get; }
    }

    /// <summary>Loads a room's layout and changes to the room scene with it. It charges nothing.</summary>
    /// <returns>False when there is no such room or its atlas is missing.</returns>
    public static async Task<bool> Open(int roomId)
    {
        var atlas = await PomeliResourceManager.StreamingAssetKit.LoadAtlasAsync($"{roomId}");
        if (atlas == null || ConfigManager.ConfigRoom.GetById(roomId) is not { } room)
            return false;

        SceneChange.To(ZEFDefine.SceneName.scene_room, new Param(room, atlas.GetText($"{roomId}")));
        return true;
    }
}
