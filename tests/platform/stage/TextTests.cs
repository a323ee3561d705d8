namespace Sambrola.Tests;

public sealed class TextTests
{
    private const string Phrase = "Ba đôi thông chặt được <color=#7F019A>một con heo</color> bất kỳ";

    [Fact]
    public void ALabelWrapsToItsWidthAndShrinksIntoItsBox()
    {
        var free = new Label(Theme.Body, Phrase);
        var wrapped = new Label(Theme.Body, Phrase).Wide(200);
        var boxed = new Label(Theme.Body, Phrase).Sized(200, 56);

        Assert.Equal(new Label(Theme.Body, "Ba đôi thông chặt được một con heo bất kỳ").Width, free.Width, 0.01);
        Assert.Equal(3 * free.Height, wrapped.Height, 0.01);
        Assert.Equal(Theme.Body.Size, wrapped.ShownSize);
        Assert.InRange(boxed.ShownSize, 12, Theme.Body.Size - 1);
    }

    [Fact]
    public void AFieldTakesTypingPasteAndComposedTextAtItsCaret()
    {
        using var host = new HeadlessHost();
        var field = host.Show(new TextField { MaxLength = 8, Text = "Tí😀" });
        var keys = host.Stage.Keyboard;
        string? result = null;
        field.EditingEnded += text => result = text;

        host.Click(field);
        keys.Press(EditKey.Backspace);
        keys.Press(EditKey.Home);
        keys.Compose("Be");
        Assert.Contains("BeTí", host.Texts);
        keys.Type("Bé ");
        keys.Press(EditKey.End);
        keys.Type("\n 2027");
        host.Click(new Vector2(500, 300));
        keys.Type("x");

        Assert.Equal("Bé Tí 20", result);
        Assert.Equal(result, field.Text);
    }

    [Fact]
    public void AFieldOfSeveralLinesWrapsWhatItShowsButNotWhatItHolds()
    {
        using var host = new HeadlessHost();
        var field = host.Show(new TextField(multiline: true).Sized(200, 200));

        host.Click(field);
        host.Stage.Keyboard.Type("Chúc mừng năm mới");
        host.Stage.Keyboard.Press(EditKey.Enter);
        host.Stage.Keyboard.Type("an\r\nkhang");

        Assert.Equal("Chúc mừng năm mới\nan\nkhang", field.Text);
        Assert.Contains("Chúc mừng \nnăm mới\nan\nkhang", host.Texts);
    }
}
