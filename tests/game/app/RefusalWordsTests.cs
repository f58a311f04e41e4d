namespace Snugfit.Tests;

public class RefusalWordsTests
{
    [Theory]
    [InlineData(FolderTrouble.InUse, "Snugfit is already open. Switch to its window to go on playing.", "Snugfit đang mở rồi")]
    [InlineData(FolderTrouble.Full, "The disk is full, so Snugfit cannot save your progress.", "Ổ đĩa đã đầy")]
    [InlineData(FolderTrouble.NotWritable, "because its folder cannot be written to.", "không cho phép ghi")]
    [InlineData(FolderTrouble.InTheWay, "Something named \"lock\" is in the way", "Có một thứ tên \"lock\"")]
    public void A_start_that_cannot_go_on_says_why_in_the_computers_language_or_else_in_English(
        FolderTrouble trouble, string english, string vietnamese)
    {
        var refusal = new DataFolderException(trouble, "/home/robin/snugfit", trouble == FolderTrouble.InTheWay ? "lock" : null);

        var (inEnglish, inVietnamese) = (GameApp.Refusal(Repository.Content, "xx", refusal), GameApp.Refusal(Repository.Content, "vi", refusal));

        Assert.Contains(english, inEnglish.Text);
        Assert.Equal(("The data folder:", "OK"), (inEnglish.FolderLabel, inEnglish.Button));
        Assert.Contains(vietnamese, inVietnamese.Text);
        Assert.Equal(("Thư mục dữ liệu:", "Đồng ý"), (inVietnamese.FolderLabel, inVietnamese.Button));
    }
}
