namespace Snugfit.Game;

/// <summary>Asks for the name and password of a local account, and stays up until they are accepted or the player gives up.</summary>
public sealed partial class UISignInSheet : UIPopup
{
    public const string PopupName = "SignIn";

    Request? _request;

    public required Label Title { get; init; }
    public required TextInput NameField { get; init; }
    public required TextInput PasswordField { get; init; }

    /// <summary>Says why the last attempt was not accepted.</summary>
    public required Label Problem { get; init; }

    /// <summary>Shown while an attempt is being checked.</summary>
    public required Node Spinner { get; init; }

    public void OnSignInClick()
    {
        if (_request is { } request && Once.TryAct())
            Submit(request).Forget();
    }

    protected override void OnShowing()
    {
        _request = (Request)Parameter!;
        Title.ShowTerm($"SignIn/title{_request.Provider}");
        NameField.Text = Problem.Text = "";
        Spinner.IsActive = false;
        NameField.TakeFocus();
    }

    protected override void OnShowRepeated()
    {
        End();
        Once.Rearm();
        OnShowing();
    }

    protected override void OnHiding()
    {
        PasswordField.Text = "";
        End();
    }

    protected override void OnDestroy()
    {
        // It may be destroyed in the frame between being asked for and showing.
        _request ??= Parameter as Request;
        End();
        base.OnDestroy();
    }

    async Task Submit(Request request)
    {
        (Problem.Text, Spinner.IsActive) = ("", true);
        var answer = await request.Submit(NameField.Text, PasswordField.Text);
        if (request != _request)
            return;

        Spinner.IsActive = false;
        if (answer == SignInAnswer.Accepted)
        {
            Hide();
            return;
        }

        Problem.Text = LocalizationManager.GetString($"SignIn/txt{answer}");
        if (answer == SignInAnswer.WrongPassword)
            PasswordField.Text = "";
        (string.IsNullOrWhiteSpace(NameField.Text) ? NameField : PasswordField).TakeFocus();
        Once.Rearm();
    }

    void End()
    {
        var ended = _request;
        _request = null;
        ended?.Closed.TrySetResult();
    }

    /// <summary>Shows the sheet for the stand-in networks.</summary>
    public sealed class Presenter : ISignInSheet
    {
        public Task Show(AccountProvider provider, Func<string, string, Task<SignInAnswer>> submit)
        {
            var request = new Request(provider, submit);
            UIManager.ShowPopup(PopupName, request);
            return request.Closed.Task;
        }
    }

    sealed class Request(AccountProvider provider, Func<string, string, Task<SignInAnswer>> submit)
    {
        public AccountProvider Provider => provider;
        public Func<string, string, Task<SignInAnswer>> Submit => submit;
        public TaskCompletionSource Closed { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
