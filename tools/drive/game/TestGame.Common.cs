namespace Snugfit.Tools;

// The moves that every scene shares.
public sealed partial class TestGame
{
    /// <summary>Clicks something by name or text, and waits for what that sets going.</summary>
    public TestGame Tap(string nameOrText)
    {
        Click(nameOrText);
        return Settle();
    }

    /// <summary>Clicks the field with that prompt, and types on.</summary>
    public TestGame Fill(string promptTerm, string text)
    {
        Click(promptTerm);
        Type(text);
        return this;
    }

    /// <summary>Fills with each deal that the player's data refuses from now on, for the rest of this run.</summary>
    public List<Deal> RefusedDeals()
    {
        var refused = new List<Deal>();
        PlayerDatabase.Instance.EventDealRefused.Listen(null, refused.Add);
        return refused;
    }

    public static Vector2 OnScreen(Vector2 worldPoint) => Camera.Main!.WorldToScreen(worldPoint);

    /// <summary>Steps until a popup or a view of that kind has come to rest on the screen.</summary>
    public void UntilShown<T>() where T : UIShowable => Until(() => Find<T>()?.VisibilityState == VisibilityState.Shown);

    T WheelTo<T>(Func<T, bool> isWanted, Func<T, IPlaced> handle, RecyclingList? list = null) where T : Component
    {
        list ??= All<RecyclingList>().First(IsDrawn);
        foreach (var notches in (int[])[-2, 2])
        {
            for (var before = float.NaN; ; Wheel(CenterOf(list), notches))
            {
                Until(() => !list.IsMoving);
                if (All<T>().FirstOrDefault(isWanted) is { } found && IsReachable(handle(found)))
                    return found;
                if (before == list.Offset)
                    break;
                before = list.Offset;
            }
        }

        throw new InvalidOperationException($"The list has no such {typeof(T).Name}.");
    }
}
