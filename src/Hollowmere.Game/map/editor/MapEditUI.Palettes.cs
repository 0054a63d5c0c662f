/*
 * Fills the editor's palettes with buttons and labels the masks with their areas. AddButton stores
 * what a button stands for in its name and label, and OnClick reads them back to create the thing,
 * so both texts must stay as written. UpDataMaskIdUI matches labels to masks by index and reuses
 * them from one call to the next.
 */
namespace Hollowmere.Game;

public enum PaletteKind
{
    Scenery,
    Building,
    Mask,
    Anchor,
}

public sealed partial class MapEditUI
{
    /// <summary>The template of a palette's button.</summary>
    public const string ArchPbf = nameof(ArchPbf);

    /// <summary>The template of a mask's label.</summary>
    public const string MaskId = nameof(MaskId);

    /// <summary>In the world, so that the labels stay on their masks as the camera moves.</summary>
    private SceneObject ListMask => field ??= new SceneObject(nameof(ListMask));

    /// <summary>Places what a palette's button stands for: a row by the button's name, a template by its label.</summary>
    private static void OnClick(PaletteKind Type, SceneObject obj)
    {
        switch (Type)
        {
            case PaletteKind.Scenery:
                DiySenceMgr.GetInstance().CreateMask(int.Parse(obj.Name));
                break;
            case PaletteKind.Building:
                Buildings.Create(int.Parse(obj.Name), true);
                break;
            case PaletteKind.Mask:
                MaskMgr.GetInstance().CreateMask(obj.Get<Label>("Text").Text);
                break;
            case PaletteKind.Anchor:
                MaskMgr.GetInstance().CreateMaskCore(MapObjects.MaskCore);
                break;
        }
    }

    private void InitMaskPbf()
    {
        // The numbers here only name the buttons: a mask is made from its label, and an anchor
        // from MapObjects.MaskCore whatever the label says.
        AddButton("Mask", PaletteKind.Mask, 0, CommonPath.Mask);
        AddButton("Mask", PaletteKind.Mask, 1, MapObjects.Mask64);
        AddButton("Mask", PaletteKind.Anchor, 1, MapObjects.MaskCore);
    }

    private void InitDIYPbf() =>
        Tables.Scenery.Rows.ForEach(row => AddButton("Diy", PaletteKind.Scenery, row.ID, row.Name));

    private void InitArchPbf() =>
        Tables.Builds.Rows.ForEach(row => AddButton("Acrh", PaletteKind.Building, row.ID, row.Name));

    private void AddButton(string palette, PaletteKind kind, int id, string label)
    {
        var button = MapObjects.Make(ArchPbf, Control<ScrollView>(palette).Content);
        button.Name = $"{id}";
        button.Get<Label>("Text").Text = label;
        button.Get<Button>().Clicked += () => OnClick(kind, button);
    }

    /// <summary>
    /// The labels are a snapshot: a mask that is moved or given another area shows it only after
    /// the next call.
    /// </summary>
    private void UpDataMaskIdUI(bool isShow)
    {
        // There can be more labels than masks after a deletion: with five labels and three masks,
        // the last two stay hidden.
        foreach (var label in ListMask.Children)
            label.SetActive(false);
        if (!isShow)
            return;

        foreach (var (index, mask) in MaskMgr.GetInstance().ListMask.Index())
        {
            // A label is made only when the masks outnumber the labels.
            var label = ListMask.Children.ElementAtOrDefault(index) ?? MapObjects.Make(MaskId, ListMask);
            label.Get<TextView>().Text = $"{mask.Data.AttachedId}";
            label.Position = mask.Object.Position;
            label.SetActive(true);
        }
    }
}
