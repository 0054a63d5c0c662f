using System.Text;

namespace Hollowmere.Harness;

/// <summary>
/// What the park gives back in each chapter: coins a minute, the visitors served of each race, what realm runs find,
/// and how often a harvest drops something ordinary. It only looks, through what a player sees and the game's events, and
/// makes the game's harvest roll again only from a scratch source of chance.
/// </summary>
public sealed class Economy
{
    /// <summary>The game's roll of a building's harvest, the one that can give a task item.</summary>
    private const int BuildingRoll = 0;

    /// <summary>Enough for a share to within a point or two over the few harvests that come while a task item waits.</summary>
    private const int SamplesAHarvest = 500;

    private readonly Play game;
    private readonly SortedDictionary<int, Chapter> chapters = [];
    private readonly Dictionary<ArchitectureMap, int> bags = new(ReferenceEqualityComparer.Instance);
    private Dictionary<VisitorBaseData, bool> inPark = new(ReferenceEqualityComparer.Instance);

    /// <summary>Those counted as they set off before the last quit, by what a save keeps of them.</summary>
    private readonly Dictionary<string, int> countedBeforeTheQuit = [];
    private Stage? watched;
    private int harvests;

    internal Economy(Play game) => this.game = game;

    /// <summary>The chapters played, from 1.</summary>
    public IReadOnlyDictionary<int, Chapter> Chapters => chapters;

    private Chapter Now => At(Story.Chapter);

    /// <summary>What each chapter gave.</summary>
    public sealed class Chapter
    {
        public TimeSpan Played { get; internal set; }
        public long Coins { get; internal set; }
        public Dictionary<int, Share> Races { get; } = [];
        public Dictionary<int, Finds> Realms { get; } = [];
        public Rolls WithTaskItem { get; } = new();
        public Rolls WithoutTaskItem { get; } = new();

        public double CoinsAMinute => Played > TimeSpan.Zero ? Coins / Played.TotalMinutes : 0;
    }

    /// <summary>Visitors who left, and those of them who had been let into a building.</summary>
    public sealed class Share
    {
        public int Left { get; internal set; }
        public int Served { get; internal set; }

        public double Rate => Left > 0 ? (double)Served / Left : 0;

        internal void Add(Share other)
        {
            Left += other.Left;
            Served += other.Served;
        }
    }

    /// <summary>The runs of a realm made without a tool, and what they found that no task was waiting for.</summary>
    public sealed class Finds
    {
        public int Runs { get; internal set; }
        public int Ordinary { get; internal set; }

        public double PerRun => Runs > 0 ? (double)Ordinary / Runs : 0;
    }

    /// <summary>Harvests, and the game's own roll of each sampled aside: how many samples gave a row of the drop table.</summary>
    public sealed class Rolls
    {
        public int Count { get; internal set; }
        public int Samples { get; internal set; }
        public int Ordinary { get; internal set; }

        public double OrdinaryShare => Samples > 0 ? (double)Ordinary / Samples : 0;

        internal void Add(Rolls other)
        {
            Count += other.Count;
            Samples += other.Samples;
            Ordinary += other.Ordinary;
        }
    }

    /// <summary>The race's visitors from the first chapter in which one left, and those of the other races over the same chapters.</summary>
    public (Share Race, Share Others) SinceFirstLeft(int race)
    {
        var (own, others) = (new Share(), new Share());
        int first = chapters
            .Keys.Where(number => chapters[number].Races.ContainsKey(race))
            .DefaultIfEmpty(int.MaxValue)
            .Min();
        foreach (var chapter in chapters.Where(chapter => chapter.Key >= first).Select(chapter => chapter.Value))
        {
            foreach (var (id, share) in chapter.Races)
                (id == race ? own : others).Add(share);
        }
        return (own, others);
    }

    public Rolls AllRolls(bool withTaskItem)
    {
        var all = new Rolls();
        foreach (var chapter in chapters.Values)
            all.Add(withTaskItem ? chapter.WithTaskItem : chapter.WithoutTaskItem);
        return all;
    }

    /// <summary>Before the player moves: what lies in the bags, and who is in the park.</summary>
    internal void BeforeMove()
    {
        Watch();
        CountLeaving();
        bags.Clear();
        foreach (var building in Estate.Standing)
            bags[building] = MoneyIn(building);
    }

    /// <summary>After the move and the pause after it: what left the bags went to the purse.</summary>
    internal void AfterMove(TimeSpan played)
    {
        Watch();
        var now = Now;
        now.Played += played;
        if (!Hub.IsParkReady)
            return;
        foreach (var (building, before) in bags)
            now.Coins += Math.Max(0, before - MoneyIn(building));
        CountLeaving();
    }

    /// <summary>
    /// A tap on a building whose run has ended takes its harvest in, and the game rolls for a drop. The same roll is made
    /// here many times over, from a scratch source of chance, so the game plays on as it would unwatched.
    /// </summary>
    internal void Tapping(ArchitectureMap building)
    {
        if (building is not { HasHarvest: true, IsWorking: false, IsStruck: false })
            return;
        if (!Managers.Park.CanOnClickGetHarvest(building))
            return;
        int ordinary = 0;
        bool isItemWaiting = false;
        using (Dice.Aside(seed: ++harvests))
            for (int sample = 0; sample < SamplesAHarvest; sample++)
            {
                if (Hub.EventPark.OnReceiving(BuildingRoll, building.Config.ID) is not [var drop])
                    continue;
                if (IsFromTheTable(drop))
                    ordinary++;
                else
                    isItemWaiting = true;
            }
        // A task item waits for this harvest when the roll gave one.
        var rolls = isItemWaiting ? Now.WithTaskItem : Now.WithoutTaskItem;
        rolls.Count++;
        rolls.Samples += SamplesAHarvest;
        rolls.Ordinary += ordinary;
    }

    public override string ToString()
    {
        var text = new StringBuilder("chapter | minutes | coins a minute | served, by race | ordinary finds a run | ");
        text.AppendLine("harvests with an ordinary drop: item waiting, none waiting");
        foreach (var (number, chapter) in chapters.Where(chapter => chapter.Value.Played > TimeSpan.Zero))
        {
            var races = chapter
                .Races.OrderBy(race => race.Key)
                .Select(race => $"{RaceName(race.Key)} {Percent(race.Value)}");
            var realms = chapter
                .Realms.OrderBy(realm => realm.Key)
                .Select(realm => $"{Tables.Realms[realm.Key].Name} {realm.Value.PerRun:0.00} ({realm.Value.Runs})");
            text.AppendLine(
                $"{number} | {chapter.Played.TotalMinutes:0} | {chapter.CoinsAMinute:0} | {string.Join(", ", races)} | "
                    + $"{string.Join(", ", realms)} | {Rolled(chapter.WithTaskItem)}, {Rolled(chapter.WithoutTaskItem)}"
            );
        }
        return text.ToString();
    }

    private static string Percent(Share share) => $"{share.Rate:0%} of {share.Left}";

    private static string Rolled(Rolls rolls) => rolls.Count > 0 ? $"{rolls.OrdinaryShare:0.0%} of {rolls.Count}" : "-";

    private static string RaceName(int race) => Tables.Races[race].Name;

    private static bool IsFromTheTable(GameParkData drop) =>
        Tables.Drops.Any(row => (row.Type, row.Value) == (drop.Type, drop.Value));

    private static int MoneyIn(ArchitectureMap building) =>
        building.ArchiteData.listharvest.Where(entry => entry.Type == PLAYERDATA_TYPE_MONEY).Sum(entry => entry.Num);

    // The moves after the story's end are no chapter of play: what they give is kept nowhere.
    private Chapter At(int number)
    {
        if (number > Story.LastChapter)
            return new();
        if (!chapters.TryGetValue(number, out var chapter))
            chapters[number] = chapter = new();
        return chapter;
    }

    // Each start makes the game anew, with its own events. It reads the visitors of the quit back from the save as new
    // records: those seen leaving before it were counted then, and the others are counted when they leave.
    private void Watch()
    {
        if (game.Stage == watched)
            return;
        watched = game.Stage;
        countedBeforeTheQuit.Clear();
        foreach (string identity in inPark.Where(entry => entry.Value).Select(entry => Identity(entry.Key)))
            countedBeforeTheQuit[identity] = countedBeforeTheQuit.GetValueOrDefault(identity) + 1;
        inPark.Clear();
        Bus.AddEventListener<FarmData>(CommonMsg.TaskBeginExplore, Explored);
    }

    // What a save keeps of a visitor and leaving does not change. Two that share it are of one race and were served
    // alike, so either may stand for the other in the count.
    private static string Identity(VisitorBaseData record) =>
        $"{record.VisitorData.ID} {string.Join(',', record.BirthPoint)} {record.MaxStrength} "
        + string.Join(',', record.listHadVisitedBuild.Select(visit => $"{visit.BuildId}x{visit.VisitNum}"));

    // The quit came straight after a look, and a visitor read back goes on out if it was leaving at the quit: so one
    // read back and leaving at the first look after a start is one seen leaving before it, while any that match none
    // set off since.
    private bool WasCountedBeforeTheQuit(VisitorBase visitor)
    {
        string identity = Identity(visitor.VisitorBaseData);
        if (visitor.now_type != VISITOR_TYPE_GOAWAY || countedBeforeTheQuit.GetValueOrDefault(identity) == 0)
            return false;
        countedBeforeTheQuit[identity]--;
        return true;
    }

    // A visitor counts once, as it sets off for the gate, where the game's own statistics count it too; one that is no
    // longer there left between two looks. It was served if it got into a building, as its record keeps across a quit.
    private void CountLeaving()
    {
        if (!Hub.IsParkReady)
            return;
        var now = new Dictionary<VisitorBaseData, bool>(ReferenceEqualityComparer.Instance);
        foreach (var visitor in Visitors.listHadVisitor)
        {
            var record = visitor.VisitorBaseData;
            bool counted = inPark.Remove(record, out bool before) ? before : WasCountedBeforeTheQuit(visitor);
            if (!counted && visitor.now_type == VISITOR_TYPE_GOAWAY)
            {
                Left(record);
                counted = true;
            }
            now[record] = counted;
        }
        foreach (var record in inPark.Where(entry => !entry.Value).Select(entry => entry.Key))
            Left(record);
        inPark = now;
        countedBeforeTheQuit.Clear();
    }

    private void Left(VisitorBaseData record)
    {
        var races = Now.Races;
        if (!races.TryGetValue(record.VisitorData.RaceID, out var share))
            races[record.VisitorData.RaceID] = share = new();
        share.Left++;
        if (record.listHadVisitedBuild.Count > 0)
            share.Served++;
    }

    private void Explored(FarmData run)
    {
        if (run.ItemId > 0)
            return;
        var realms = Now.Realms;
        if (!realms.TryGetValue(run.ExclId, out var finds))
            realms[run.ExclId] = finds = new();
        finds.Runs++;
        finds.Ordinary += run.OutPut.Count(find => Tables.Items.IsOrdinary(find.Data));
    }
}
