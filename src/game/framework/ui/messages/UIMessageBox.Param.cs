namespace Orvo.UI;

public partial class UIMessageBox
{
    /// <summary>Hears the player's answer, and says whether the box may close.</summary>
    public delegate bool OnMessageBoxAction(MessageBoxAction action);

    /// <summary>Which row of buttons the box shows.</summary>
    public enum MessageBoxType { OK, OK_Cancel, Yes_No, AutoAds, AdsOrBuy }

    /// <summary>The player's answer.</summary>
    public enum MessageBoxAction { Accept, Deny, AdsAccept }

    /// <summary>A question, and who wants its answer.</summary>
    public class MessageBoxParam
    {
        public MessageBoxType MessageBoxType { get; init; }
        public OnMessageBoxAction? OnMessageBoxActionCallback { get; init; }
        public string MessageTitle { get; init; } = "";
        public string MessageBody { get; init; } = "";

        /// <summary>False for a question whose refusal cannot be undone, so that only a button or the back key answers it.</summary>
        public bool CloseByClickOutside { get; init; } = true;

        public bool ExcuteAccept() => Execute(MessageBoxAction.Accept);

        public bool ExcuteDeny() => Execute(MessageBoxAction.Deny);

        public bool ExcuteAdsAccept() => Execute(MessageBoxAction.AdsAccept);

        bool Execute(MessageBoxAction action) => OnMessageBoxActionCallback?.Invoke(action) ?? true;
    }
}
