/*
 * Gives access to the parts of a tool widget by looking them up at each read, and adds the click
 * sound at creation.
 */
namespace Hollowmere.Game;

/// <summary>A tool widget whose button only clicks.</summary>
public sealed class ParkToolitem : Component
{
    public Label num => Object.Get<Label>("numbg/num");
    public Label addtime => Object.Get<Label>("addtime");
    public Image icon => Object.Get<Image>("icon");
    public Button button => Object.Get<Button>("buildbtn");

    protected override void OnCreate() => button.Clicked += () => Sounds.Play(Sounds.Click);
}
