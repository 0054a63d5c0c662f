namespace Hollowmere.Tests;

/// <summary>
/// A picture that stands for a servant of some star does not follow which servant is held: a shift shows its star's
/// first servant, the build menu's chip the icon of servants at large.
/// </summary>
public sealed class ServantPictureTests
{
    private const int CauldronSoup = 30303;
    private const int Bat = 10002;
    private const int PumpkinImp = 10003;
    private const int AbleBat = 11002;
    private const int None = 0;
    private const string AnyServant = "Icom_Big_Servant";

    [Theory]
    [InlineData("shift", 1, PumpkinImp, "10001")]
    [InlineData("shift", 2, AbleBat, "11001")]
    [InlineData("shift", 3, None, "12001")]
    [InlineData("build menu", 1, Bat, AnyServant)]
    [InlineData("build menu", 1, None, AnyServant)]
    public void A_star_shows_the_same_picture_whichever_servant_is_held(string place, int star, int held, string shown)
    {
        using var game = Play.Park(level: 10);
        Player
            .ServantBig.Where(servant => servant.Kind.Start == star)
            .ToList()
            .ForEach(one => Servants.RemoveBagAt(one.id));
        if (held != None)
            Servants.AddNewServant(held, 1);

        Assert.Equal(shown, PictureAt(game, place, star).Sprite!.Name);
    }

    private static Image PictureAt(Play game, string place, int star)
    {
        if (place == "shift")
        {
            var teaHouse = game.PlaceAt(Kinds.TeaHouse, 52, 9, level: 4);
            return game.OpenPanelOf(teaHouse).Find($"ServantChoose/Btn_{star - 1}/Servant").Get<Image>();
        }
        Assert.Equal(star, Tables.BuildSteps[Tables.Builds[CauldronSoup].Levelup].Servant[0]);
        return game.BrowseTo(CauldronSoup)["Info/bg/cost/data"].Children.Last().Get<Image>("icon");
    }
}
