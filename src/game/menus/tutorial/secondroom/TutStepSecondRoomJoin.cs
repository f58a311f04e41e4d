using static Snugfit.Game.ZEFTutorialDefine;

namespace Snugfit.Game;

/// <summary>Shows the second room's tile above the overlay; a click on it sends the room's energy flying and opens the room.</summary>
public sealed class TutStepSecondRoomJoin(TutorialStep step) : TutStep(step)
{
    readonly ActOnce _join = new();

    public required LayoutRect FakeRoomItem { get; init; }
    public required UIIcon UiIconRoom { get; init; }
    public required Label TxtRoomName { get; init; }
    public required Label TxtEnergyCost { get; init; }
    public required LayoutRect EnergyJumpEffect { get; init; }

    public static TutStepSecondRoomJoin Build(Lesson lesson)
    {
        var tile = lesson.Page.Pressable("JoinRoom", out var body).Sized(UIMainMenuRoomItem.Width, UIMainMenuRoomItem.Height);
        var card = body.Card("Card", Palette.Go.Wash, Palette.Go.Face);
        Look.FaceOf(card).BorderWidth = 10;
        var title = card.Panel("Title", Palette.Card, 28).Dock(Anchor.Bottom, 72, offset: 18, margin: 18);
        var handler = new TutStepSecondRoomJoin(lesson.Step)
        {
            FakeRoomItem = tile.LayoutRect,
            UiIconRoom = UIIcon.Build(card).Stretch(16, 18, 16, 96),
            TxtRoomName = title.Node.Label("RoomName", TextStyle.Figure).Stretch(left: 14, right: 14),
            TxtEnergyCost = lesson.Page.Label("EnergyCost", TextStyle.Title.On(Palette.Pink))
                .At(Anchor.TopRight, -220, -160, 160, 90).PivotAt(Anchor.Center),
            EnergyJumpEffect = lesson.Page.Picture(ItemType.Energy).Sized(130, 130).LayoutRect,
        };
        tile.Listen(lesson.Step, handler.OnJoinClick);
        return handler;
    }

    /// <summary>Only a full store of energy pays, so a player who comes back to this lesson does not pay twice.</summary>
    public void OnJoinClick()
    {
        if (!_join.TryAct())
            return;

        var (energy, cost) = (PlayerDatabase.Instance.Energy, PlayerDatabase.Instance.Room.GetEnergyCost(SecondRoomId));
        if (energy.Energy >= energy.CappingEnergy)
            PlayerDatabase.Instance.Make(Deal.Pay(new ZEFItem(ItemType.Energy, cost), nameof(ResourceSink.PlayRoom)));

        Step.Manager.Hand.Hide();
        TxtEnergyCost.Text = $"-{cost}";
        (EnergyJumpEffect.Position, EnergyJumpEffect.IsActive) = (TxtEnergyCost.Node.Position, true);
        EnergyJumpEffect.JumpAnchoredTo(FakeRoomItem.AnchoredPosition, power: 1, jumps: 1, seconds: 0.8f).OnComplete(EnterRoom);
    }

    protected override void OnShowing()
    {
        _join.Rearm();
        (TxtEnergyCost.Text, EnergyJumpEffect.IsActive) = ("", false);
        UiIconRoom.Setup($"{SecondRoomId}", ItemType.Room);
        TxtRoomName.Text = LocalizationManager.GetString($"{SecondRoomId}", LocalizationCategory.ConfigRoomName);

        // It lies on the catalogue's own tile, which is what the player will click from now on.
        var realTile = TutLinkerSceneMenu.Current!.ViewRoomType.Node.GetInChildren<UIMainMenuRoomItem>()
            .FirstOrDefault(tile => tile.IsActiveAndEnabled && tile.RoomRecord?.Id == SecondRoomId);
        var place = realTile?.LayoutRect.ScreenRect.Center ?? Screen.Center;
        FakeRoomItem.Position = Screen.Bounds.Contains(place) ? place : Screen.Center;

        // It comes a moment late, or a double click on the button before it would land here.
        FakeRoomItem.LocalScale = Vector2.Zero;
        FakeRoomItem.ScaleTo(1, 0.25f).SetDelay(0.25f).SetEase(Ease.OutBack);
    }

    void EnterRoom()
    {
        EnergyJumpEffect.IsActive = false;
        SceneChange.To(ZEFDefine.SceneName.scene_room, new UISceneRoom.Param(TutorialBigStepType.SecondRoom));
        Step.Next();
    }
}
