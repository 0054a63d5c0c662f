/*
 * Plays one dialogue and then lets the story go on. SetText must choose the dialogue before the
 * panel is shown, since ShowMe reads its lines and opens the one named by ChildTextId. Each click
 * follows NextId to another line until that is 0.
 */
namespace Hollowmere.Game;

/// <summary>Shows a dialogue, a line for each click anywhere on it.</summary>
public sealed class PoltMgr : BasePanel
{
    private static readonly RunLocal<EventPlotData> playData = new(() => new EventPlotData());

    private Dictionary<int, PoltTextData> TextData = [];
    private int NextId;

    /// <summary>Chooses the dialogue of the next showing.</summary>
    public static void SetText(EventPlotData data) => playData.Value = data;

    /// <summary>
    /// Throws when the text asset is missing, rather than showing an empty dialogue.
    /// </summary>
    public static List<PoltTextData> LinesOf(EventPlotData dialogue) =>
        Json.Read<List<PoltTextData>>(
            ResAbMgr.GetInstance().LoadRes<TextAsset>(CommonPath.Polt_ab, $"{dialogue.MainTextId}")?.Text
                ?? throw new FileNotFoundException($"There is no dialogue text {dialogue.MainTextId}.")
        );

    public override void ShowMe()
    {
        base.ShowMe();
        // Keyed by ID because lines point to each other by ID; two lines with the same ID would
        // throw here.
        TextData = LinesOf(playData.Value).ToDictionary(line => line.ID);
        ShowLine(TextData[playData.Value.ChildTextId]);
    }

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        if (NextId != 0)
        {
            ShowLine(TextData[NextId]);
            return;
        }
        HideMe();
        // Without this the director's IsPlay would stay true and no later step would be tried.
        Hub.Director.PlayerEnd();
    }

    private void ShowLine(PoltTextData line)
    {
        bool isLeft = line.ShowPlayerType == 0;
        var portrait = Control<Image>(isLeft ? "PlayerL" : "PlayerR");
        portrait.Sprite = Sprites.Ui($"Polt_{line.Image}");
        portrait.Object.SetActive(true);
        // Hides the portrait that the line before may have left on the other side.
        Control<Image>(isLeft ? "PlayerR" : "PlayerL").Object.SetActive(false);

        SetText("NameText", line.Name);
        var words = Control<Label>("WenBen");
        words.Text = line.Text;
        words.Object.Position = Object[isLeft ? "bg/pointL" : "bg/pointR"].Position;
        NextId = line.NextId;
    }
}
