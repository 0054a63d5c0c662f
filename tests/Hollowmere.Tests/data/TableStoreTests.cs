/*
 * Checks the tables that DataMgr caches by name in Dic: which one stays, how a lookup by id fails
 * and what a missing table gives. Tests put a table straight into Dic under a name of their own,
 * so no table file is needed.
 */
namespace Hollowmere.Tests;

public class TableStoreTests
{
    private const string Name = "Probe";

    [Fact]
    public void A_cached_table_is_kept_whatever_type_asks_for_it_again()
    {
        using var game = Play.Blank();
        var store = DataMgr.GetInstance();
        store.Dic[Name] = new Table<TipConfig>(Name, [new() { ID = 1, Name = "一" }]);

        // The name is already cached, so this must not replace it: the other row type then gets
        // null, and the first still finds its rows.
        store.InitData<UIStringConfig>(Name, CommonPath.ConfigAb);

        Assert.Null(store.GetListData<UIStringConfig>(Name, CommonPath.ConfigAb));
        Assert.Equal("一", store.GetDicId(store.GetListData<TipConfig>(Name, CommonPath.ConfigAb)!, 1)?.Name);
        Assert.Null(store.GetDicId(store.GetListData<TipConfig>(Name, CommonPath.ConfigAb)!, 2));
    }

    [Fact]
    public void A_table_that_repeats_an_id_fails_every_lookup()
    {
        using var game = Play.Blank();
        var store = DataMgr.GetInstance();
        List<TipConfig> twins = [new() { ID = 1 }, new() { ID = 1 }];
        store.Dic[Name] = new Table<TipConfig>(Name, twins);

        // Building the table with two rows of ID 1 goes through; the exception comes only at the
        // lookup, by list and by name alike.
        Assert.Throws<ArgumentException>(() => store.GetDicId(twins, 1));
        Assert.Throws<ArgumentException>(() => store.GetDicId<TipConfig>(Name, 1, CommonPath.ConfigAb));
    }

    [Fact]
    public void An_uncached_table_writes_as_nothing_and_clears_quietly()
    {
        using var game = Play.Blank();
        var store = DataMgr.GetInstance();

        store.Clear(Name);

        Assert.Equal("", store.ToJson(Name));
        Assert.Throws<FileNotFoundException>(() => store.InitData<TipConfig>(Name, CommonPath.ConfigAb));
    }
}
