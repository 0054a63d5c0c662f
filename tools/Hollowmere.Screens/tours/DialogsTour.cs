/*
 * Shows a question and then three tips over a room backdrop, in one game, so each dialog must be
 * closed to reach the next.
 */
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
        // All three tips are asked for at once and seen one by one: the clicks below dismiss the
        // one in front.
        ToolsUtil.ShowTip(UiText.NotEnough);
        ToolsUtil.ShowTip("仓库满啦，先去卖掉一些吧。");
        ToolsUtil.ShowTip("墨墨打了个哈欠：这一行字有点长，要换行才能放得下，看看它排得整不整齐。");
        album.Snap(game.Frames(2), "dialog-tip");
        album.Snap(game.Frames(2).Click("Button").Frames(2), "dialog-tip-second");
        album.Snap(game.Frames(2).Click("Mask").Frames(2), "dialog-tip-third");
    }
}
