namespace Lumadine.Game.Tests;

// Names typed into the name popup as players of other scripts type them.
public sealed partial class OnlineGalleryTests
{
    [Fact]
    public void ANameIsStoredAsItWasTypedAndOneEndlessLetterIsRefusedWithTheRule()
    {
        using var player = Launch(Owner);
        player.ReachHome();
        player.Tap("Online");
        var error = Stage.FindAll<ErrorPopupSocial>().Single();

        // Conjoining jamo make one letter however many there are. The field takes no part of so long a letter, and
        // the rule refuses it when it is there all the same.
        string jamo = new string('\u1100', 1200) + "abc";
        var field = Stage.FindAll<TextField>().Single();
        player.Tap("NameField");
        player.TypeOver("Mia");
        Keyboard.Paste(jamo);
        player.Type("");
        Assert.Equal("Mia", field.Value);
        field.Value = jamo;
        Press(player, "AcceptName");
        Assert.Equal(("Error", "Username must be 4-16 characters"), (error.titleText.Value, error.containText.Value));
        Press(player, "CloseSocialError");

        // Fifteen letters in 25 code units, the last a vowel sign; typed with a slip mended at the caret.
        const string name = "अनामिकाअनामिकाअनामिकाअनमि";
        player.Tap("NameField");
        player.TypeOver(name[..^4] + "x" + name[^4..]);
        foreach (var key in (EditingKey[])[.. Enumerable.Repeat(EditingKey.Left, 4), EditingKey.Delete, EditingKey.End])
        {
            Keyboard.Press(key);
        }
        player.Type("");
        player.Tap("AcceptName");
        Assert.Equal(name, Social.SocialUserName());

        Press(player, "AcceptAvatar");
        Share(player);
        Assert.Equal(name, Assert.Single(Listed).un);
    }
}
