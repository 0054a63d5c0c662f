/*
 * Checks that the shipped assets can be loaded: templates, sounds and sprite atlases. The
 * templates are taken from the names the current stage offers and the sounds from the fields of
 * Sounds, so new ones are covered without a change here. Tests that instantiate templates set up
 * Hub and Ledger first.
 */
namespace Hollowmere.Tests;

public class AssetContentTests : ContentCheck
{
    [Fact]
    public void Every_template_can_be_made() =>
        Check(() =>
        {
            Hub.Init();
            Ledger.Init();
            foreach (var (bundle, name) in Stage.Current.Options.Templates.Names)
                At($"{bundle} {name}", () => Template.Find(bundle, name)!.Instantiate());
        });

    /// <summary>
    /// The bundle is left out of the comparison, so one name used in two bundles fails.
    /// </summary>
    [Fact]
    public void No_two_bundles_have_a_template_of_the_same_name() =>
        Check(() => Assert.Distinct(Stage.Current.Options.Templates.Names.Select(template => template.Name)));

    [Fact]
    public void Every_list_entry_is_placed_by_one_point_and_has_a_size() =>
        Check(() =>
        {
            Hub.Init();
            Ledger.Init();
            foreach (var (bundle, name) in Stage.Current.Options.Templates.Names)
            {
                var made = Template.Find(bundle, name)!.Instantiate();
                // Equal anchors tie an entry to one point of its parent, so its size is its own
                // and must be above zero.
                if (made.Components.ToArray().Any(IsListEntry))
                    At(
                        $"{bundle} {name}",
                        () => Holds(made.Rect is { Width: > 0, Height: > 0 } rect && rect.AnchorMin == rect.AnchorMax)
                    );
                // Each template is destroyed before the next is made, so they do not pile up in
                // the scene.
                made.Destroy();
            }
        });

    [Fact]
    public void Every_sound_is_shipped() =>
        Check(() =>
        {
            foreach (string? name in typeof(Sounds).GetFields().Select(constant => (string?)constant.GetValue(null)))
                At(
                    $"Sound {name}",
                    () => Holds(ResAbMgr.GetInstance().LoadRes<Sound>(CommonPath.AudioCommon_ab, name!) is not null)
                );
        });

    [Theory]
    [InlineData(CommonPath.UICommon_ab, CommonPath.UIServantIcon, CommonPath.UIVisitorIcon)]
    [InlineData(
        CommonPath.SpriteAtlas,
        CommonPath.UIServantIcon,
        CommonPath.UIVisitorIcon,
        CommonPath.TaskConditionIcon,
        CommonPath.TaskIcon,
        CommonPath.Servant,
        CommonPath.Visitor,
        CommonPath.UIArchitecture
    )]
    public void The_atlases_loaded_ahead_are_shipped(string bundle, params string[] atlases) =>
        Check(() =>
        {
            foreach (string atlas in atlases)
                At($"{bundle} {atlas}", () => Holds(SpriteAtlasMgr.GetInstance().AtlasLoad(atlas, bundle)));
        });

    /// <summary>
    /// A component implements IItemBase of some concrete type, which never equals the open
    /// IItemBase&lt;&gt;. The generic definition is compared for that reason.
    /// </summary>
    private static bool IsListEntry(Component component) =>
        component
            .GetType()
            .GetInterfaces()
            .Any(contract => contract.IsGenericType && contract.GetGenericTypeDefinition() == typeof(IItemBase<>));
}
