/*
 * Reads the credits beside the program and checks that each file they link to is there too.
 */
using System.Text.RegularExpressions;

namespace StockStill.Tests;

public class NoticeTests
{
    [Fact]
    public void The_credits_and_every_licence_they_link_lie_beside_the_program()
    {
        var credits = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "THIRD-PARTY.md"));
        // Takes the targets of Markdown links, leaving out https ones.
        var files = Regex.Matches(credits, @"\]\((?!https:)(.+?)\)").Select(link => link.Groups[1].Value).ToList();

        Assert.NotEmpty(files);
        Assert.All(files, file => Assert.True(File.Exists(Path.Combine(AppContext.BaseDirectory, file)), file));
    }
}
