/*
 * Checks the build output: the data files must lie in the content folder beside the program, and
 * no .cs file may be copied there with them.
 */
using Xunit;

namespace TreintaDias.Tests.Content;

public class ContentPathTest
{
    [Theory]
    [InlineData("questions.json")]
    [InlineData("facts.json")]
    public void BuildCopiesTheDataFilesBesideTheProgram(string name)
    {
        string path = ContentPath.Of(name);

        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "content", name), path);
        Assert.True(File.Exists(path), $"{name} was not copied to {path}");
    }

    [Fact]
    public void SourceFilesOfTheContentFolderStayOutOfTheOutput()
    {
        string[] copied = Directory.GetFiles(ContentPath.Folder, "*.cs", SearchOption.AllDirectories);

        Assert.Empty(copied);
    }
}
