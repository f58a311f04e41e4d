/*
 * Checks what a player is told when a run has to stop. Each case builds the exception for one
 * trouble, or a plain one when the trouble is null, and passes it to GameApp.Refusal under two
 * language codes. The text is compared by a telling fragment, while the path label and the button
 * must match in full.
 */
namespace Snugfit.Tests;

public class RefusalWordsTests
{
    /// <summary>No trouble of a folder stands for a failure that nothing foresaw.</summary>
    [Theory]
    [InlineData(FolderTrouble.InUse, "Snugfit is already open. Switch to its window to go on playing.", "Snugfit đang mở rồi")]
    [InlineData(FolderTrouble.Full, "The disk is full, so Snugfit cannot save your progress.", "Ổ đĩa đã đầy")]
    [InlineData(FolderTrouble.NotWritable, "because its folder cannot be written to.", "không cho phép ghi")]
    [InlineData(FolderTrouble.InTheWay, "Something named \"save.db\" is in the way", "Có một thứ tên \"save.db\"")]
    [InlineData(FolderTrouble.FileNotWritable, "because its file \"save.db\" cannot be written to.", "vì tệp \"save.db\" của trò chơi không cho phép ghi")]
    [InlineData(FolderTrouble.FileNotReadable, "because its file \"save.db\" cannot be opened.", "vì không mở được tệp \"save.db\"")]
    [InlineData(null, "Snugfit did not expect, so it had to stop. What happened is written in its log.", "trò chơi phải dừng lại")]
    public void A_run_that_cannot_go_on_says_why_in_the_computers_language_or_else_in_English(
        FolderTrouble? trouble, string english, string vietnamese)
    {
        // The file name goes along just for the three troubles that concern the save file itself,
        // and is null for the rest. A null trouble takes the other arm, whose exception is no
        // DataFolderException.
        Exception refusal = trouble is { } known
            ? new DataFolderException(known, "/home/robin/snugfit", known is FolderTrouble.InTheWay or FolderTrouble.FileNotWritable
                or FolderTrouble.FileNotReadable ? SaveStore.FileName : null)
            : new InvalidOperationException("Nobody saw this coming.");

        // No language goes by "xx", so it has to end in the English words.
        var (inEnglish, inVietnamese) = (GameApp.Refusal(Repository.Content, "xx", refusal), GameApp.Refusal(Repository.Content, "vi", refusal));

        Assert.Contains(english, inEnglish.Text);
        // An unforeseen failure points to the log, a known one to the data folder.
        Assert.Equal((trouble == null ? "The log:" : "The data folder:", "OK"), (inEnglish.PathLabel, inEnglish.Button));
        Assert.Contains(vietnamese, inVietnamese.Text);
        Assert.Equal((trouble == null ? "Nhật ký:" : "Thư mục dữ liệu:", "Đồng ý"), (inVietnamese.PathLabel, inVietnamese.Button));
    }
}
