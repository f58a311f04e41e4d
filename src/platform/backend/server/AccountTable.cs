using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Snugfit.Platform;

/// <summary>The accounts of every provider, and the grants (access tokens and codes) that prove who holds one.</summary>
sealed class AccountTable(Database database)
{
    const string Columns = "SELECT id, provider, name, password, user FROM accounts";

    public Account? Find(AccountProvider provider, string name) =>
        One($"{Columns} WHERE provider = $1 AND name = $2", provider.ToString(), Fold(name));

    public Account? Find(string id) => One($"{Columns} WHERE id = $1", id);

    /// <summary>The other accounts of the same provider: on a local network, everybody is a friend.</summary>
    public List<Account> FriendsOf(Account account) =>
        All($"{Columns} WHERE provider = $1 AND id <> $2 ORDER BY name", account.Provider.ToString(), account.Id);

    public Account Create(AccountProvider provider, string name, string password, int rounds)
    {
        if (string.IsNullOrWhiteSpace(name) || password == "")
            throw new ServiceException(ServiceError.InvalidArgument, "An account needs a name and a password.");
        var account = new Account(Secret.NewId(), provider, Fold(name), Secret.HashPassword(password, rounds), User: "");
        return database.InTransaction(() =>
        {
            if (Find(provider, name) != null)
                throw new ServiceException(ServiceError.AccountInUse, "The name is taken.");
            database.Execute(
                "INSERT INTO accounts VALUES ($1, $2, $3, $4, '')", account.Id, provider.ToString(), account.Name, account.Password);
            return account;
        });
    }

    public Account Verify(AccountProvider provider, string name, string password) =>
        Find(provider, name) is { } account && Secret.IsPassword(password, account.Password)
            ? account
            : throw new ServiceException(ServiceError.InvalidCredential, "The name or the password is wrong.");

    public void SetUser(Account account, string user) => database.Execute("UPDATE accounts SET user = $1 WHERE id = $2", user, account.Id);

    public string Grant(Account account)
    {
        var token = Secret.NewToken();
        database.Execute("INSERT INTO grants VALUES ($1, $2)", Secret.HashToken(token), account.Id);
        return token;
    }

    public Account HolderOf(AccountProvider provider, string? token) =>
        database.Text("SELECT account FROM grants WHERE hash = $1", Secret.HashToken(token ?? "")) is { } id
        && Find(id) is { } account && account.Provider == provider
            ? account
            : throw new ServiceException(ServiceError.InvalidCredential, $"The {provider} credential is empty, unknown or used up.");

    /// <summary>The accounts that <see cref="Read"/> leaves out.</summary>
    public int CountUnreadable()
    {
        var providers = string.Join(", ", Enum.GetNames<AccountProvider>().Select(name => $"'{name}'"));
        return int.Parse(database.Text($"""
            SELECT count(*) FROM accounts
            WHERE provider IS NULL OR name IS NULL OR password IS NULL OR user IS NULL OR provider NOT IN ({providers})
            """)!, CultureInfo.InvariantCulture);
    }

    public int Revoke(string token) => database.Execute("DELETE FROM grants WHERE hash = $1", Secret.HashToken(token));

    static string Fold(string name) => Accents.Compose(name.Trim()).ToLowerInvariant();

    Account? One(string sql, params ReadOnlySpan<object> values) => All(sql, values).FirstOrDefault();

    // An account that cannot be read stays in the file, out of use: nobody can sign in to it, and its name can be taken anew.
    List<Account> All(string sql, params ReadOnlySpan<object> values) => [.. database.Rows(sql, Read, values).OfType<Account>()];

    static Account? Read(SqliteDataReader row) =>
        Enumerable.Range(0, 5).Any(row.IsDBNull)
        || !Enum.TryParse<AccountProvider>(row.GetString(1), out var provider) || $"{provider}" != row.GetString(1)
            ? null
            : new Account(row.GetString(0), provider, row.GetString(2), row.GetString(3), row.GetString(4));
}

/// <summary>One name with one provider.</summary>
/// <param name="Password">Salted and hashed.</param>
/// <param name="User">The backend user it is linked to, or empty.</param>
sealed record Account(string Id, AccountProvider Provider, string Name, string Password, string User);
