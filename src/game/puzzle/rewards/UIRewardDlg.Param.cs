namespace Snugfit.Game;

public sealed partial class UIRewardDlg
{
    /// <summary>What the popup does with its items.</summary>
    public enum ViewType
    {
        /// <summary>Shows what the caller has granted already.</summary>
        Congratulation,

        /// <summary>Shows what is still to be earned.</summary>
        Preview,

        Claim,

        /// <summary>Sells them for <see cref="Param.ItemPrice"/>.</summary>
        Buy,

        /// <summary>Grants them, multiplied if the player watches a video.</summary>
        ClaimAndAds,
    }

    /// <summary>One showing of the popup.</summary>
    public sealed class Param
    {
        public ViewType Type { get; init; }

        /// <summary>A watched video multiplies the counts in this very list.</summary>
        public IReadOnlyList<ZEFItem>? ListItems { get; init; }

        /// <summary>Empty for no title ribbon.</summary>
        public string Title { get; init; } = LocalizationManager.GetString("Congratulations");

        public string Description { get; init; } = "";

        /// <summary>Runs exactly once, however the popup ends, and after anything has been granted.</summary>
        public Action? OnCloseCallback { get; init; }

        public ZEFItem? ItemPrice { get; init; }

        /// <summary>The name of a <see cref="ResourceSource"/>.</summary>
        public string AnalyticSource { get; init; } = "";

        /// <summary>The name of a <see cref="ResourceSink"/>.</summary>
        public string AnalyticSink { get; init; } = "";

        /// <summary>The id of the offer that is bought.</summary>
        public int ItemName { get; init; }

        public int IDWonder { get; init; }

        /// <summary>The reward is for a whole wonder, and not for one of its turns.</summary>
        public bool IsCompletedWonder { get; init; }

        internal bool HasClaim => Type is ViewType.Claim or ViewType.ClaimAndAds;
        internal int Multiplier => IsCompletedWonder ? ZEFDefine.MultipleCompleted : ZEFDefine.MultipleTurn;
    }
}
