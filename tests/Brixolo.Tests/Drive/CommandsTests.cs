namespace Brixolo.Tests;

public class CommandsTests
{
    [Theory]
    [InlineData("look", """{"ok":true,"scene":"0_Splash","texts":[""")]
    [InlineData("tap Agree and play", """{"ok":true}""")]
    [InlineData("tap Welcome!", """{"ok":false,"error":""")]
    [InlineData("until 2_Home", """{"ok":false,"error":""")]
    [InlineData("wait soon", """{"ok":false,"error":""")]
    [InlineData("dance", """{"ok":false,"error":""")]
    public void EveryLineGetsOneAnswer(string line, string start)
    {
        using var game = new Driver();

        Assert.StartsWith(start, Commands.Run(game, line).ToJsonString());
    }
}
