using System.Text.Json.Nodes;

namespace Snugfit.Platform;

/// <summary>The callable functions: JSON text in, JSON text out.</summary>
sealed class ServerFunctions(Database database)
{
    /// <summary>One point of energy, as an item list.</summary>
    const string FriendGift = "3_1;";

    /// <param name="user">Null when nobody is signed in, which only the friend functions mind.</param>
    public string Call(string name, string argument, string? user, DateTime utc, WonderSchedule schedule, int[] wonderIds)
    {
        var sinceEpoch = utc - DateTime.UnixEpoch;
        return Json.Write(name switch
        {
            "getActiveWonders" => ActiveWonders(schedule, utc, wonderIds),
            "getUTCNowDay" => new { Day = sinceEpoch.Days },
            "getUTCNowSecond" => new { UtcSecond = (long)sinceEpoch.TotalSeconds },
            "getCanSend" => new { IsCanSend = !GiftDays().Contains(sinceEpoch.Days) },
            "getCountSent" => new { CountSent = GiftDays().Count },
            "receivedGift" => new { Reward = RecordGift() ? FriendGift : "" },
            _ => throw new ServiceException(ServiceError.NotFound, $"There is no function {name}."),
        });

        // A user and a friend exchange at most one gift a day.
        List<int> GiftDays() =>
            database.Rows("SELECT day FROM gifts WHERE user = $1 AND friend = $2", row => row.GetInt32(0), User(), Friend());
        bool RecordGift() => database.Execute("INSERT OR IGNORE INTO gifts VALUES ($1, $2, $3)", User(), Friend(), sinceEpoch.Days) > 0;

        string User() => user ?? throw new ServiceException(ServiceError.PermissionDenied, "Nobody is signed in.");
        string Friend() => (string?)JsonNode.Parse(argument)?["ID"] is { Length: > 0 } id
            ? id
            : throw new ServiceException(ServiceError.InvalidArgument, $"{name} needs an ID.");
    }

    static object ActiveWonders(WonderSchedule schedule, DateTime utc, int[] wonderIds)
    {
        var (ids, remaining) = schedule.At(utc, wonderIds);
        return new { ListIds = ids, RemainSecond = remaining, PrepareSecond = schedule.PrepareSeconds, LifeSecond = schedule.LifeSeconds };
    }
}
