/*
 * Turns push messages into state that the game can read: waiting gifts and the latest special
 * offer. StartClient attaches the two listeners, and each message goes through HandlePushData,
 * which picks TakeGift or TakeSpecialOffer by the Type field. Gifts pile up in GiftData until
 * ClearGift removes those claimed or Init empties the list, whereas a new offer replaces the one
 * before. A message that cannot be used is logged and changes nothing.
 */
using System.Globalization;
using PushData = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Snugfit.Game;

// Push messages: gifts for the player, and special offers.
public sealed partial class BackendManager
{
    public enum PushDataType { None, SpecialOffer, Gift }

    /// <summary>The keys of a message's data; a value's name is the key.</summary>
    public enum PushDataKey { Type, OfferId, End, Sale, Reward, Days, Title, Description }

    /// <summary>The item list of all the gifts that wait for the player.</summary>
    public string GiftData { get; private set; } = "";

    /// <summary>Of the last gift, like <see cref="GiftDesc"/>.</summary>
    public string GiftTitle { get; private set; } = "";

    public string GiftDesc { get; private set; } = "";
    public PushSpecialOffer? SpecialOfferData { get; private set; }
    public string MessageToken { get; private set; } = "";

    /// <summary>Forgets the gifts in <paramref name="claimed"/>, an earlier <see cref="GiftData"/>. Later ones still wait.</summary>
    public void ClearGift(string claimed)
    {
        // New gifts are only added at the end, so a list read earlier is still the start of the
        // current one. With "a;b" waiting and "a" claimed, ";b" is left and the trim makes it "b".
        // A text that is not the start leaves the list alone.
        if (GiftData.StartsWith(claimed, StringComparison.Ordinal))
            GiftData = GiftData[claimed.Length..].TrimStart(';');
        // While a later gift waits, the title and description stay, since they belong to the last
        // one received.
        if (GiftData == "")
            GiftTitle = GiftDesc = "";
    }

    /// <summary>
    /// Gives null for a missing key, which the callers use to tell absent from empty.
    /// </summary>
    static string? Field(PushData data, PushDataKey key) => data.GetValueOrDefault(key.ToString());

    static void Reject(string reason, PushData data)
    {
        Log.Error("[HandlePushData] " + reason);
        Log.Error(Json.Write(data));
    }

    void OnPushTokenReceived(string token)
    {
        MessageToken = token;
        Log.Info("Received a push token");
    }

    void OnPushMessageReceived(PushData data) => HandlePushData(data);

    void HandlePushData(PushData? data)
    {
        if (data is not { Count: > 0 })
            return;
        Log.Error("Noti data: {0}", Json.Write(data));

        // A message without a Type keeps None and ends in the last branch. Names must match in
        // case, so "gift" is an invalid type, while a number parses: "2" is Gift, and "7" parses
        // but is rejected as an invalid kind.
        var type = PushDataType.None;
        if (Field(data, PushDataKey.Type) is { } text && !Enum.TryParse(text, out type))
            Reject($"Invalid type: {text}", data);
        else if (type == PushDataType.Gift)
            TakeGift(data);
        else if (type == PushDataType.SpecialOffer)
            TakeSpecialOffer(data);
        else
            Reject($"Invalid kind: {type}", data);
    }

    void TakeGift(PushData data)
    {
        if (Field(data, PushDataKey.Reward) is not { } reward)
        {
            Log.Error("[HandlePushData] Not enough data to create gift: " + Json.Write(data));
            return;
        }

        Log.Info("Received a gift: {0}", reward);
        // Puts exactly one separator in when neither side brings its own: "a" and then "b" give
        // "a;b", and so do "a;" and "b".
        GiftData += GiftData == "" || GiftData.EndsWith(';') || reward.StartsWith(';') ? reward : ";" + reward;
        GiftTitle = Field(data, PushDataKey.Title) ?? "";
        GiftDesc = Field(data, PushDataKey.Description) ?? "";
    }

    void TakeSpecialOffer(PushData data)
    {
        var (id, length, sale) = (Field(data, PushDataKey.OfferId), Field(data, PushDataKey.Days), Field(data, PushDataKey.Sale));
        if (id == null || length == null || sale == null)
        {
            Log.Error("[HandlePushData] Not enough data to create special offer: " + Json.Write(data));
            return;
        }

        try
        {
            // Text that is not a whole number counts as 0 days, so the offer ends at once. A
            // number too large for an int throws in the cast, and one that leaves the range of
            // dates throws in AddDays; both end in the catch.
            var days = BigInteger.TryParse(length, CultureInfo.InvariantCulture, out var parsed) ? (int)parsed : 0;
            var end = Time.UtcNow.AddDays(days).ToString(CultureInfo.CurrentCulture);
            // Assigned only after every part has been converted, so a rejected message leaves the
            // earlier offer in place.
            SpecialOfferData = new PushSpecialOffer(int.Parse(id, CultureInfo.InvariantCulture), end, sale);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentOutOfRangeException)
        {
            Reject($"Invalid special offer: {failure.Message}", data);
        }
    }

    /// <param name="end">A date and time, written in the current culture.</param>
    public sealed record PushSpecialOffer(int offerId, string end, string sale);
}
