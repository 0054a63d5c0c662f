namespace Hollowmere.Screens;

internal sealed class DialogsTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Play.Blank();
        Kit.Backdrop("Room", "HomeArt").Instantiate(Panels.GetLayerFather(E_UI_Layer.BasePanel));

        ToolsUtil.Confirm(
            $"要花费{ToolsUtil.ColorPrice(20, affordable: false)}颗钻石，让南瓜茶屋立刻完工吗？",
            () => { }
        );
        album.Snap(game.Frames(2), "dialog-question");

        game.Cancel();
        ToolsUtil.ShowTip(UiText.NotEnough);
        album.Snap(game.Frames(2), "dialog-tip");
    }
}
