/*
 * Compares the shipped configuration tables with the records they are read into, and checks ids,
 * enumerated values and the names and pictures of items and materials. The first tests go through
 * AllTables or EachRecord and so need no change for a new table, while the last names its tables
 * itself. CompareMembers does the recursive work of matching the JSON as written against the JSON
 * of the row as read.
 */
using System.Text.Json.Nodes;

namespace Hollowmere.Tests;

public class TableContentTests : ContentCheck
{
    [Fact]
    public void Every_shipped_table_is_read_and_has_unique_ids() =>
        Check(() =>
        {
            // Both lists are sorted, so only the names count: an asset without a table fails, and
            // so does a table without an asset.
            Assert.Equal(
                App.Content.Open(CommonPath.ConfigAb)!.AssetNames.Order(),
                AllTables.Each().Select(table => table.Name).Order()
            );
            foreach (var (name, rows) in AllTables.Each())
            {
                // Ids are counted per table, so two tables may share one; an id used three times
                // gives a single fault.
                foreach (var twins in rows.CountBy(row => row.ID).Where(id => id.Value > 1))
                    At($"{name} {twins.Key}", () => Fault("ID", "is used twice"));
            }
        });

    [Fact]
    public void Every_row_has_exactly_the_members_of_its_record() =>
        Check(() =>
        {
            foreach (var (name, rows) in AllTables.Each())
            {
                var written = JsonNode.Parse(
                    ResAbMgr.GetInstance().LoadRes<TextAsset>(CommonPath.ConfigAb, name)!.Text
                )!;
                // Rows are paired with their source by position, and each is written back to JSON
                // to show which members its record has.
                foreach (var (row, source) in rows.Zip(written.AsArray()))
                    At($"{name} {row.ID}", () => CompareMembers(source, JsonNode.Parse(Json.Write<object>(row)), ""));
            }
        });

    [Fact]
    public void Every_enumerated_field_holds_one_of_its_values() =>
        Check(() =>
            EachRecord(
                (path, record) =>
                {
                    foreach (var field in record.GetType().GetFields())
                    {
                        if (field.GetValue(record) is Enum value && !Enum.IsDefined(value.GetType(), value))
                            Fault($"{path}.{field.Name}", $"{value} is no {value.GetType().Name}");
                    }
                }
            )
        );

    [Fact]
    public void Items_and_materials_have_a_name_and_a_picture() =>
        Check(() =>
        {
            Row(Tables.Materials, ItemIds.SpentServant);
            Each(
                Tables.Materials,
                material =>
                {
                    Refers(material.Desc, Tables.Tips);
                    HasSprite(CommonPath.BigMaterial, material.ImageName);
                }
            );
            Each(
                Tables.Items,
                item =>
                {
                    Refers(item.Desc, Tables.Tips);
                    Refers(item.Skill, Tables.Skills);
                    // Only the first entry has to be a realm output; an empty list passes.
                    Refers(item.FarmFacilities.Take(1), Tables.RealmOutputs);
                    // Zero or less stands for no building and is not looked up.
                    Holds(item.Build <= 0 || Tables.Builds.Has(item.Build));
                    HasSprite(CommonPath.BigTools, item.ImageName);
                }
            );
        });

    /// <summary>
    /// Compares which members exist, not their values: 1 against 2 passes, but a member found on
    /// one side only is a fault. Paths grow on the way down, as in "Cost[1].Type".
    /// </summary>
    private void CompareMembers(JsonNode? written, JsonNode? read, string path)
    {
        if (written is JsonArray elements)
        {
            foreach (var (index, element) in elements.Index())
                CompareMembers(element, read![index], $"{path}[{index}]");
        }
        else if (written is JsonObject members && read is JsonObject fields)
        {
            // Names from both sides are joined, so that a member missing from either is seen. One
            // missing from the file "is left out", and one missing from the record "is unknown";
            // an explicit null counts as missing.
            foreach (string name in members.Concat(fields).Select(member => member.Key).Distinct())
            {
                if (members[name] is null || fields[name] is null)
                    Fault($"{path}.{name}".TrimStart('.'), members[name] is null ? "is left out" : "is unknown");
                else
                    CompareMembers(members[name], fields[name], $"{path}.{name}");
            }
        }
    }
}
