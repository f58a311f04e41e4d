/*
 * Checks the rules for rooms and wonders by giving each a short layout that breaks it, or only
 * just keeps it. Check compiles the text against the real catalogue, runs a single rule on the
 * room and returns the mistakes as text. The constants hold the settings that a test does not care
 * about, so that a case shows only the lines that matter. One further test runs the whole check on
 * the shipped content.
 */
using Snugfit.Tools.Art;

namespace Snugfit.Tests;

public class ContentRulesTests
{
    const string Shell = "name: A | B\nshadow: 7d5a8c\nsize: 12\nfloor: cottage-plank-floor\nwalls: cottage-striped-wall\n";
    const string Room = "type: 510010\ntheme: 520000\ndifficulty: Easy\nenergy: 1\ntime: 60\ncoins: 1 2\n";
    const string Wonder = "inspired-by: C\ncard: Pink\nturn-time: 60\nturn-coins: 50 200\n";
    const string PouffeBehindWardrobe = "cottage-pouffe at 1,2 turn 1\ncottage-wardrobe at 3,3 turn 2\n";

    /// <summary>
    /// Static, so the baked content is loaded once for the class and not again for each case.
    /// </summary>
    static readonly GameContent Baked = GameContent.Baked(Repository.Content);

    [Fact]
    public void The_games_own_content_keeps_every_rule() => Assert.Empty(CheckCommand.Mistakes());

    /// <summary>
    /// Both pieces are in play together in Normal mode, or with two dealt a turn, and then the
    /// wardrobe hides the pouffe. Dealt one at a time, the pouffe comes first and can be placed
    /// while it is still in sight. In ShadowTurnLimitDeco it is the number of shadows that decides,
    /// not that of pieces.
    /// </summary>
    [Theory]
    [InlineData("mode: Normal", true)]
    [InlineData("mode: DecoTurn\npieces-a-turn: 2", true)]
    [InlineData("mode: DecoTurn\npieces-a-turn: 1", false)]
    [InlineData("mode: ShadowTurn\nshadows-a-turn: 1", false)]
    [InlineData("mode: ShadowTurnLimitDeco\nshadows-a-turn: 2\npieces-a-turn: 2", true)]
    [InlineData("mode: ShadowTurnLimitDeco\nshadows-a-turn: 1\npieces-a-turn: 2", false)]
    public void A_silhouette_may_lie_behind_a_wardrobe_only_if_it_is_dealt_first(string mode, bool isHidden)
    {
        var mistakes = Check(new SightRules(), 109000, PouffeBehindWardrobe + Room + mode);

        Assert.Equal(isHidden ? 1 : 0, mistakes.Count);
        Assert.All(mistakes, mistake => Assert.Matches(@"^109000\.room:1: cottage-pouffe: .* behind cottage-wardrobe \(line 2\)", mistake));
    }

    /// <summary>
    /// The pouffe is placed in turn 1, before the wardrobe of turn 2 exists. The indented radio
    /// stands on the table, so the table does not count as hidden by it.
    /// </summary>
    [Fact]
    public void A_piece_is_hidden_neither_by_what_it_carries_nor_by_a_later_turn_of_a_wonder() => Assert.Empty(Check(
        new SightRules(), 609000, PouffeBehindWardrobe + "cottage-coffee-table at 8,8 turn 2\n  cottage-radio\nreward: 1_5\n" + Wonder));

    /// <summary>
    /// The dresser has yet to be placed by the player, while a static teacup is there from the
    /// start and would have nothing under it.
    /// </summary>
    [Fact]
    public void Scenery_cannot_stand_on_a_silhouette() => Assert.Contains(
        ":2: cottage-teacup: it is static, so cottage-dresser (line 1)",
        Assert.Single(Check(new LayoutRules(), 109000, "cottage-dresser at 0,0\n  cottage-teacup static\nmode: Normal\n" + Room)));

    /// <summary>
    /// Each case breaks one rule only, as Single demands: an empty first turn, a piece with neither
    /// turn nor static, a thing dealt before what carries it, a reward in the wrong order, and a
    /// reward that is no currency.
    /// </summary>
    [Theory]
    [InlineData("cottage-pouffe at 0,0 turn 2\nreward: 1_5", "turn 1 has no piece")]
    [InlineData("cottage-pouffe at 0,0 turn 1\ncottage-pouffe at 4,4\nreward: 1_5", ":2: cottage-pouffe: a wonder's piece is static or")]
    [InlineData("cottage-dresser at 0,0 turn 2\n  cottage-teacup turn 1\nreward: 1_5", ":2: cottage-teacup: its turn must not come before")]
    [InlineData("cottage-pouffe at 0,0 turn 1\nreward: 2_5;1_5", "starts with its coins")]
    [InlineData("cottage-pouffe at 0,0 turn 1\nreward: 1_5;1019999_1", "1019999_1 must be a currency")]
    public void A_wonder_that_could_not_be_played_or_paid_is_refused(string lines, string message) =>
        Assert.Contains(message, Assert.Single(Check(new WonderRules(), 609000, $"{lines}\n{Wonder}")));

    /// <summary>
    /// The sofa is static, so two pieces are left to place, which takes 10 s. Of 15 s, 5 are left,
    /// just a third; of 14 s, 4 are left, less than the 4.67 needed. Ordinary pay is the middle of
    /// the two coin numbers: 10 and 30 give 20, too little, and 5000 and 5020 give 5010, too much.
    /// </summary>
    [Theory]
    [InlineData("time: 15\ncoins: 200 300", null)]
    [InlineData("time: 14\ncoins: 200 300", "takes 10 s, and must have a third of the time to spare")]
    [InlineData("time: 20\ncoins: 10 30", "ordinarily pays 20")]
    [InlineData("time: 20\ncoins: 5000 5020", "ordinarily pays 5010")]
    public void A_room_leaves_time_to_spare_and_pays_for_a_piece_or_two(string settings, string? message)
    {
        const string TwoToPlace = "cottage-pouffe at 0,0\ncottage-chair at 4,4\ncottage-sofa at 7,0 static\n";
        var text = $"{TwoToPlace}type: 510010\ntheme: 520000\ndifficulty: Easy\nenergy: 1\nmode: Normal\n{settings}";

        var mistakes = Check(new EconomyRules(), 109000, text);

        Assert.Equal(message == null ? 0 : 1, mistakes.Count);
        // With no message expected the list is empty here, so the null is never used.
        Assert.All(mistakes, mistake => Assert.Contains(message!, mistake));
    }

    [Fact]
    public void The_first_room_is_refused_when_a_lesson_would_point_at_the_wrong_piece()
    {
        var first = RoomSource.All.Single(source => source.Id == ZEFTutorialDefine.FirstRoomId);
        // Swapping the piece in the shipped text keeps the rest of the room as players get it.
        var text = File.ReadAllText(Path.Combine(Repository.Root, first.File)).Replace("cottage-double-bed", "cottage-dining-table");

        // The file brings its own name, size, floor and walls, so the shell is left out.
        var mistakes = Check(new TutorialRules(), first.Id, text, shell: "");

        Assert.Contains(mistakes, mistake => mistake.Contains("cottage-dining-table: the second piece"));
    }

    static List<string> Check(IContentRules rules, int id, string text, string shell = Shell)
    {
        // The shell goes after the text, so that line numbers in mistakes count from the test's
        // own first line. Compile itself fails on a text that does not parse, so what comes back
        // is the rule's doing.
        var room = WrittenRoom.Compile($"{id}.room", $"{text}\n{shell}", Catalogue.Pieces, Baked);
        using var stage = new RoomStage(Baked);
        // The list is filled before the return, while the stage is still open.
        return [.. rules.Check(Baked, [room]).Select(mistake => mistake.ToString())];
    }
}
