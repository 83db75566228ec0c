using System.Globalization;
using System.Text.RegularExpressions;
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Audit;

/// <summary>
/// After a world reset, every room must be as a first visit finds it. A new game on a fresh save, on a thread of its own, goes into
/// every room once; the game that was reset does the same, and the saved state of the two is compared: records with their statuses,
/// children lists, hands, house lists, postures, facings, floors, food, plants and liquids. What a reset keeps (the player's own looks,
/// the carousel, where each room was last looked at, settings and the run's flags) is left out, as are the records of things that a
/// machine made, which no list names.
/// </summary>
public static partial class FirstVisitAudit
{
    private const int PlacesCompared = 3;

    /// <summary>How each stem of a saved key is compared; a stem that is not here is not compared.</summary>
    private const string ChildrenStem = "KEY_Object_All_Children_";

    private static readonly (string Stem, bool BothWays)[] Compared =
    [
        ("KEY_Full_Data_Object_", false),
        (ChildrenStem, true),
        ("KEY_Object_In_Hand_", true),
        ("KEY_All_Skin_Character_In_House_", true),
        ("KEY_Object_Type_Anim_Character", true),
        ("KEY_Object_Type_Direction_Anim_Character", true),
        ("Key_Current_Floor_Of_House_", true),
        ("KEY_Status_Food_", true),
        ("KEY_Food_Is_In_Box_", true),
        ("KEY_Count_Piece_Food", true),
        ("KEY_Info_Cake_Merge", true),
        ("KEY_Step_Plant_Tree", true),
        ("Key_Is_UNLOCKED_SECRET_ROOM_F2_HAUNTED_HOUSE", true),
        ("Key_Is_Complete_Minigame_Noel_Pendulum_Clock", true),
    ];

    /// <summary>The first visits of each content, which a soak needs only once.</summary>
    private static readonly Dictionary<ContentSet, Dictionary<string, string>> FirstVisits = [];

    /// <summary>The rooms of the content, in the order that both games go into them.</summary>
    public static List<Type_Scene> Rooms(ContentSet content) =>
        [.. Enum.GetValues<Type_Scene>().Where(scene => Utils.Check_Scene_Has_Data(scene) && content.HasTemplate($"{scene}"))];

    /// <summary>What differs between the game's save and that of a fresh one, after both have visited every room.</summary>
    public static List<string> Problems(GameDriver game)
    {
        var content = game.Engine.Content;
        Dictionary<string, string>? fresh;
        lock (FirstVisits)
        {
            if (!FirstVisits.TryGetValue(content, out fresh))
                FirstVisits[content] = fresh = OnAFreshSave(content);
        }
        var played = Comparable(game);

        // What a machine made is in no list after a reset, so the list of what it held is never read again.
        var placed = World.Current.Rooms.SelectMany(room => room.Things).Select(thing => thing.Key).SelectMany(key =>
            Utils.Check_Is_Saved_Per_House(key) ? Utils.TownHouses.Select(house => $"{(int)house}{key}") : [$"{(int)Type_House_In_Town.None}{key}"])
            .ToHashSet();
        return
        [
            .. fresh.Where(value => played.GetValueOrDefault(value.Key, "") != value.Value)
                .Select(value => $"{value.Key} is {Shown(played.GetValueOrDefault(value.Key))} after the reset, {Shown(value.Value)} on a first visit."),
            .. played.Where(value => value.Value != "" && !fresh.ContainsKey(value.Key) && Compared.Any(stem => stem.BothWays
                    && value.Key.StartsWith(stem.Stem, StringComparison.Ordinal) && (stem.Stem != ChildrenStem || placed.Contains(value.Key[stem.Stem.Length..]))))
                .Select(value => $"{value.Key} is {Shown(value.Value)} after the reset, and not saved on a first visit."),
        ];
    }

    private static string Shown(string? value) => string.IsNullOrEmpty(value) ? "nothing" : value;

    private static Dictionary<string, string> OnAFreshSave(ContentSet content)
    {
        Dictionary<string, string>? saved = null;
        Exception? failure = null;
        var touring = new Thread(() =>
        {
            try
            {
                using var fresh = new GameDriver(new() { Content = content });
                foreach (var room in Rooms(content))
                {
                    fresh.Enter(room);
                    fresh.Settle();
                }
                fresh.Enter(Type_Scene.Home);
                saved = Comparable(fresh);
            }
            catch (Exception caught)
            {
                failure = caught;
            }
        });
        touring.Start();
        touring.Join();
        return saved ?? throw new InvalidOperationException($"A fresh game could not visit every room: {failure?.Message}");
    }

    /// <summary>
    /// The values to compare, with a flag that is off read as one that is not saved, as the game reads it, and places rounded: a reset
    /// keeps a saved place that is only a rounding away from the first one.
    /// </summary>
    private static Dictionary<string, string> Comparable(GameDriver game) => game.Saved()
        .Where(value => Compared.Any(stem => value.Key.StartsWith(stem.Stem, StringComparison.Ordinal)))
        .ToDictionary(value => value.Key, value => value.Value switch
        {
            false => "",
            float[] vector => string.Join('|', vector.Select(Rounded)),
            var other => Rounded(Invariant.Text(other)),
        });

    /// <summary>The saved text with each of its fractions rounded, written short or with an exponent; whole numbers, such as ids, as they are.</summary>
    public static string Rounded(string saved) =>
        Fractions().Replace(saved, number => Rounded(float.Parse(number.Value, CultureInfo.InvariantCulture)));

    // Adding zero turns a rounded -0 into 0.
    private static string Rounded(float part) => Invariant.Text(MathF.Round(part, PlacesCompared) + 0f);

    [GeneratedRegex(@"-?\d+(?:\.\d+)?E[-+]?\d+|-?\d+\.\d+")]
    private static partial Regex Fractions();
}
