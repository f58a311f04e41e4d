namespace Orvo.UI;

/// <summary>A popup that puts a question and gives its caller one answer, however it is closed.</summary>
public partial class UIMessageBox : UIPopup
{
    public required Label TitleLabel { get; init; }
    public required Label MessageLabel { get; init; }

    /// <summary>The row of buttons of each type; all are members of one group.</summary>
    public required IReadOnlyDictionary<MessageBoxType, VQToggle> Rows { get; init; }

    public MessageBoxParam? MessageBoxParameter => Parameter as MessageBoxParam;

    public void OnOKClick() => Answer(question => question.ExcuteAccept());

    public void OnYesClick() => OnOKClick();

    public void OnCancelClick() => Answer(question => question.ExcuteDeny());

    public void OnNoClick() => OnCancelClick();

    /// <summary>Dismissing it is a no, unless all it offers is OK.</summary>
    public override void OnCloseClick()
    {
        if (MessageBoxParameter == null)
            base.OnCloseClick();
        else if (MessageBoxParameter.MessageBoxType == MessageBoxType.OK)
            OnOKClick();
        else
            OnCancelClick();
    }

    /// <summary>Also runs when a new message takes the place of one that is up.</summary>
    protected override void OnShowing()
    {
        base.OnShowing();
        ClosesByClickOutside = MessageBoxParameter?.CloseByClickOutside ?? true;
        if (MessageBoxParameter is not { } question)
        {
            Log.Error("Message box has no param??");
            return;
        }

        Rows.GetValueOrDefault(question.MessageBoxType)?.Show();
        TitleLabel.Text = question.MessageTitle;
        MessageLabel.Text = question.MessageBody;
    }

    protected override void OnShowRepeated()
    {
        Once.Rearm();
        CanDismiss = true;
        OnShowing();
    }

    /// <summary>Answers the question, unless it has been answered.</summary>
    /// <param name="reply">Tells the caller, and says whether the box may close.</param>
    protected void Answer(Func<MessageBoxParam, bool> reply)
    {
        if (MessageBoxParameter is { } question && Once.TryAct())
            Conclude(question, reply);
    }

    /// <summary>
    /// The second half of <see cref="Answer"/>, for a button that takes <see cref="UIShowable.Once"/> now and replies later.
    /// </summary>
    protected void Conclude(MessageBoxParam question, Func<MessageBoxParam, bool> reply)
    {
        var mayClose = true;
        Guard.Run(() => mayClose = reply(question));

        // The reply may have put the next question, which has yet to be read.
        if (Parameter != question)
            return;
        if (mayClose)
            Hide();
        else
            Once.Rearm();
    }
}
