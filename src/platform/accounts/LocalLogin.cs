namespace Snugfit.Platform;

/// <summary>This device's login to a stand-in network: asked for on the sign-in sheet, where a new name creates its account.</summary>
sealed class LocalLogin(AccountProvider provider, BackendLink link, Keychain keychain, int passwordRounds)
{
    /// <summary>Null while nobody is logged in.</summary>
    public string? Token => keychain[provider.ToString()];

    /// <summary>Shows the sheet; false when the player gave up.</summary>
    public async Task<bool> Ask()
    {
        if (Runtime.Current.Find<ISignInSheet>() is not { } sheet)
            return false;

        string? granted = null;
        await sheet.Show(provider, async (name, password) =>
        {
            try
            {
                granted = await link.Call("account.login", server => server.Accounts.Grant(Admit(server.Accounts, name, password)));
                return SignInAnswer.Accepted;
            }
            catch (ServiceException failure)
            {
                return failure.Error switch
                {
                    ServiceError.InvalidArgument => SignInAnswer.Incomplete,
                    ServiceError.InvalidCredential => SignInAnswer.WrongPassword,
                    _ => SignInAnswer.Unreachable,
                };
            }
        });

        if (granted == null)
            return false;
        LogOut();
        keychain.Set(provider.ToString(), granted);
        return true;
    }

    /// <summary>Makes a call as the account that is logged in.</summary>
    public Task<T> Call<T>(string name, Func<AccountTable, Account, T> work)
    {
        var token = Token;
        return link.Call(name, server => work(server.Accounts, server.Accounts.HolderOf(provider, token)));
    }

    public void LogOut()
    {
        if (Token is not { } token)
            return;
        keychain.Set(provider.ToString(), null);
        link.Send("account.logout", server => server.Accounts.Revoke(token));
    }

    Account Admit(AccountTable accounts, string name, string password) => accounts.Find(provider, name) == null || password == ""
        ? accounts.Create(provider, name, password, passwordRounds)
        : accounts.Verify(provider, name, password);
}
