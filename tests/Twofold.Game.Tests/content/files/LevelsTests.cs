
/*
 * Checks that picture ids are padded on the left to five characters, a minus sign counting as one,
 * and never cut.
 */
namespace Twofold.Game.Tests.Content;

public class LevelsTests
{
    [Theory]
    [InlineData("7", "00007")]
    [InlineData("0", "00000")]
    [InlineData("1234", "01234")]
    [InlineData("12345", "12345")]
    [InlineData("123456", "123456")]
    [InlineData("-1", "000-1")]
    public void a_picture_name_is_the_id_padded_with_zeros_to_five_characters(string id, string name) =>
        Assert.Equal(name, Levels.LevelFileNameGenerator(id));

}
