/*
 * Draws sheets of dressed characters and lists their looks on the output. Create checks the
 * options, makes looks with RandomLook and Outfit, and hands them to DrawLooks for a numbered grid
 * or to DrawPostures for stacked bands. Both dress figures in a running game with Dress, let time
 * pass, set postures with Pose, and call Paint, which draws the figures as they stand at that
 * moment. One seeded Random feeds all the looks, so the order of its draws decides what a seed
 * shows.
 */
using System.CommandLine;
using Quillmere.Platform.Skeletons;
using Quillmere.Tools.Driving;
using SkiaSharp;
using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Tools.Verbs;

/// <summary>Characters in rows, dressed and posed by the game's own rig: random looks, or every posture in every size.</summary>
internal static class FiguresVerb
{
    /// <summary>
    /// Distances in world units: a figure stands NameRoom above the bottom of its row, and its
    /// label goes into the space below. Bands of postures use the wider LieColumn.
    /// </summary>
    private const float Column = 3f, Row = 5.6f, LieColumn = 4.4f, NameRoom = 0.5f;
    /// <summary>
    /// Must equal the number of Type_Body values, because DrawPostures works out look and size from
    /// a figure's index with it.
    /// </summary>
    private const int Sizes = 3;

    private static readonly Color Paper = new(0.93f, 0.91f, 0.87f), Ink = new(0.2f, 0.15f, 0.2f);

    /// <summary>The faces that the room gives a posture, as mouth and eyes.</summary>
    private static readonly Dictionary<string, (Type_Mouth Mouth, Type_Eye? Eye)?> Postures = new()
    {
        ["idle"] = null,
        ["hold"] = (Type_Mouth.MO4, null),
        ["put-down"] = null,
        ["idle-to-sit"] = null,
        ["sit"] = null,
        ["eat"] = (Type_Mouth.MO12, Type_Eye.EY20),
        ["eat-sit"] = (Type_Mouth.MO22, Type_Eye.EY20),
        ["idle-to-lie"] = (Type_Mouth.MO4, Type_Eye.EY15),
        ["lie"] = (Type_Mouth.MO4, Type_Eye.EY15),
        ["slide"] = (Type_Mouth.MO8, Type_Eye.EY19),
        ["slide-to-idle"] = null,
    };

    public static Command Create()
    {
        var output = new Argument<string>("png") { Description = "Where the picture goes." };
        var postures = new Option<bool>("--postures") { Description = "Every posture, twice over its length, in the three sizes." };
        var count = new Option<int>("--count") { Description = "How many random looks.", DefaultValueFactory = _ => 60 };
        var seed = new Option<int>("--seed") { Description = "Which random looks.", DefaultValueFactory = _ => 1 };
        var plain = new Option<bool>("--plain") { Description = "Leave every part in the colour that a new character starts with." };
        var only = new Option<string>("--only") { Description = "With --postures, only those whose name contains this." };
        var posture = new Option<string?>("--posture") { Description = "The posture of random looks: idle, hold, sit, lie, slide, eat..." };
        var at = new Option<float?>("--at") { Description = "With --posture, the moment to show, in seconds; else near its end." };
        var wear = new Option<string[]>("--wear") { Description = "Parts that every look wears, as hat=2.", AllowMultipleArgumentsPerToken = true };
        var every = new Option<string?>("--every") { Description = "Look N wears item N of this part, as hat." };
        var zoom = new Option<float>("--zoom") { Description = "1 is true size.", DefaultValueFactory = _ => 1 };
        var content = new ContentOption();
        var command = new Command("figures", "Draws characters as the creator can make them, numbered, with each look listed on the output.")
        {
            output, postures, only, posture, at, count, seed, plain, wear, every, zoom, content,
        };
        command.SetAction(given =>
        {
            var shown = given.GetValue(only) ?? "";
            // Checked before the game starts. It also guarantees DrawPostures at least one band,
            // whose width it reads; an empty filter matches every name.
            if (given.GetValue(postures) && !Postures.Keys.Any(name => name.Contains(shown, StringComparison.Ordinal)))
                return Refuse($"No posture's name contains {shown}; the postures are {string.Join(", ", Postures.Keys)}.");
            using var game = new GameDriver(new() { Content = content.Load(given), Scene = "Sheet_Tool", LogOutput = Console.Error, ToleratesFaults = true });
            var dice = new Random(given.GetValue(seed));
            var (zoomed, plainColors) = (Math.Clamp(given.GetValue(zoom), 0.1f, 4), given.GetValue(plain));
            List<(Type_Tab_Make_Up Tab, int Id)> worn = [];
            foreach (var part in given.GetValue(wear) ?? [])
            {
                // Takes exactly one equals sign, a known part and a whole number: hat=2 passes,
                // while hat and hat=2=3 are refused.
                if (part.Split('=') is not [var name, var number] || TabNamed(name) is not { } tab || !Invariant.TryParse(number, out int id))
                    return Refuse($"Not a part and an id: {part}");
                worn.Add((tab, id));
            }
            // DrawLooks looks the posture up in Postures without a check of its own, so an unknown
            // name has to stop here.
            if (given.GetValue(posture) is { } unknownPosture && !Postures.ContainsKey(unknownPosture))
                return Refuse($"No posture is called {unknownPosture}.");
            // itemOf is null both without the option and for an unknown part; the next test tells
            // the two apart.
            var itemOf = given.GetValue(every) is { } named ? TabNamed(named) : null;
            if (given.GetValue(every) is { } unknown && itemOf is null)
                return Refuse($"No part is called {unknown}.");
            // Applies --wear first and --every second, so --every wins if both name the same part.
            // Hair_After ids start at 1000, so look 3, counted from 0, gets 1003 there but plain 3
            // for a hat. The data passed in is changed and returned.
            Data_Skin_Character Wearing(Data_Skin_Character data, int index)
            {
                foreach (var (tab, id) in worn)
                    data.m_Model_Character[tab] = id;
                if (itemOf is { } tab2)
                    data.m_Model_Character[tab2] = (tab2 == Tab_Hair_After ? 1000 : 0) + index;
                return data;
            }
            // Wearing goes around Outfit, so a part asked for on the command line overrides the
            // outfit's choice. The posture sheet passes index 0 for its three looks, so --every
            // gives each of them the first item; a count below 1 still draws one look.
            using var bitmap = given.GetValue(postures)
                ? DrawPostures(game, [.. Enumerable.Range(0, 3).Select(kind => Wearing(Outfit(RandomLook(dice, plainColors), kind, dice), 0))], shown, zoomed)
                : DrawLooks(game, [.. Enumerable.Range(0, Math.Max(given.GetValue(count), 1)).Select(index => Wearing(RandomLook(dice, plainColors), index))], given.GetValue(posture), given.GetValue(at), zoomed);
            bitmap.SavePng(given.GetRequiredValue(output));
            // Faults are read after the picture is saved, so a run with faults still leaves a
            // picture but exits with 1.
            return game.TakeFaults().Length == 0 ? 0 : 1;
        });
        return command;
    }

    private static SKBitmap DrawLooks(GameDriver game, List<Data_Skin_Character> looks, string? posture, float? at, float zoom)
    {
        const int columns = 10;
        // Ten to a row, filled left to right: index 12 is column 2 of row 1, at x 2.5 * 3 = 7.5
        // and y -2 * 5.6 + 0.5 = -10.7. ToList dresses the figures once, here; a lazy sequence
        // would make them again at each use.
        var figures = looks.Select((look, index) =>
            Dress(game, look, index, new Vector2((index % columns + 0.5f) * Column, -(index / columns + 1) * Row + NameRoom))).ToList();
        game.Wait(0.5f);
        // Without a posture the figures stay as they are after the wait. The default moment is 85%
        // of the posture's length, read from the first figure and used for the rest.
        if (posture is not null)
            Pose(game, figures, posture, Postures[posture], at ?? 0.85f * figures[0].Get<Figure>()!.Skeleton!.Duration(posture));
        foreach (var (index, look) in looks.Index())
            Console.WriteLine($"{index + 1,3}: {Describe(look)}");
        // Rounds up: 60 looks take 6 rows and 61 take 7.
        var rows = (looks.Count + columns - 1) / columns;
        return Paint(figures, new Vector2(Math.Min(looks.Count, columns) * Column, rows * Row), zoom,
            [.. figures.Select((_, index) => (Invariant.Text(index + 1), new Vector2((index % columns + 0.5f) * Column, -(index / columns + 1) * Row + 0.25f)))]);
    }

    /// <summary>A band for each posture and moment: the looks side by side, each small, medium and huge.</summary>
    private static SKBitmap DrawPostures(GameDriver game, List<Data_Skin_Character> looks, string only, float zoom)
    {
        // Sizes vary fastest, so three looks give nine figures, and index 5 is look 5 / 3 + 1 = 2
        // in size 5 % 3 = 2.
        var sized = looks.SelectMany(look => Enum.GetValues<Type_Body>().Select(body => With_Body(look, body))).ToList();
        var width = sized.Count * LieColumn;
        var figures = sized.Select((look, index) => Dress(game, look, index, new Vector2((index + 0.5f) * LieColumn, -Row + NameRoom))).ToList();
        game.Wait(0.5f);
        // The looks are listed once, without their sizes; the numbers match those in the labels of
        // the bands.
        foreach (var (index, look) in looks.Index())
            Console.WriteLine($"{index + 1,3}: {Describe(look)}");

        List<SKBitmap> bands = [];
        foreach (var (posture, face) in Postures.Where(posture => posture.Key.Contains(only, StringComparison.Ordinal)))
        {
            var length = figures[0].Get<Figure>()!.Skeleton!.Duration(posture);
            // A posture of 2 seconds is shown at 0.70 and 1.70.
            foreach (var moment in new[] { 0.35f, 0.85f })
            {
                Pose(game, figures, posture, face, moment * length);
                var names = figures.Select((_, index) => (
                    $"{posture} {moment * length:0.00}s: {index / Sizes + 1} {(Type_Body)(index % Sizes)}",
                    new Vector2((index + 0.5f) * LieColumn, -Row + 0.25f)));
                // The same figures are posed again for the next band, so this one must be painted
                // before the loop goes on.
                bands.Add(Paint(figures, new Vector2(width, Row), zoom, [.. names]));
            }
        }
        var stacked = new SKBitmap(bands[0].Width, bands.Sum(band => band.Height));
        using (var canvas = new SKCanvas(stacked))
        {
            var top = 0;
            foreach (var band in bands)
            {
                using var image = SKImage.FromBitmap(band);
                canvas.DrawImage(image, 0, top, SKSamplingOptions.Default);
                top += band.Height;
                band.Dispose();
            }
        }
        return stacked;
    }

    /// <summary>Cuts every figure to a posture, with the face that the room gives it, and plays it for so long.</summary>
    private static void Pose(GameDriver game, List<Node> figures, string posture, (Type_Mouth Mouth, Type_Eye? Eye)? face, float seconds)
    {
        foreach (var figure in figures)
        {
            var rig = figure.Get<Anim_Character_Controller>()!;
            rig.Force_Update_Skin(is_Animated: false);
            // Matches only when there is a face; otherwise the figure keeps the one it has after
            // the skin update. A face without eyes, as for hold, changes the mouth alone.
            if (face is var (mouth, eye))
            {
                rig.Change_Mouth(mouth);
                if (eye is { } eyes)
                    rig.Change_Eye(eyes);
            }
            figure.Get<Figure>()!.Animation = posture;
        }
        // Waits once, after the loop, so that all the figures play the posture for the same time.
        game.Wait(seconds);
    }

    /// <summary>A figure on its own skin slot, whose saved colours are the look's.</summary>
    private static Node Dress(GameDriver game, Data_Skin_Character look, int slot, Vector2 at)
    {
        var figure = game.Engine.Content.Get<Template>("Character_Showcase").Make(null, at.WithZ());
        game.Step();
        // Colours are saved by slot, so figures shown together need different slots; in a shared
        // one the later look would overwrite the colours of the earlier.
        var skin = (Type_Skin_Player)slot;
        // A look without colours is left to the record that a new character starts with.
        for (var tab = Tab_Body; tab < Total; tab++)
        {
            if (look.Get_Id_Color(tab) >= 0)
                DataSaved_Skin_Character.Set_Color_Makeup_Character(Type_Character.User, skin, tab, look.Get_Id_Color(tab));
        }
        // Comes after the colours are saved, because it is given the slot and not the colours
        // apart from the look.
        figure.Get<Anim_Character_Controller>()!.Set_Data(Type_Character.User, skin, look, is_In_Tray: false);
        return figure;
    }

    private static SKBitmap Paint(List<Node> figures, Vector2 size, float zoom, List<(string Text, Vector2 At)> names)
    {
        // World units become pixels here: at zoom 1 a width of 3 units is 3 * PixelsPerUnit, with
        // fractions cut off.
        var (width, height) = ((int)(size.X * Screen.PixelsPerUnit * zoom), (int)(size.Y * Screen.PixelsPerUnit * zoom));
        return SkiaPainter.Paint(width, height, list =>
        {
            list.Background = Paper;
            list.LookAt(new Rect(new Vector2(0, -size.Y), new Vector2(size.X, 0)));
            foreach (var figure in figures)
                figure.Get<Figure>()!.Draw(list);
            // Text is laid out at size 15 and scaled by 0.01, so it is 0.15 world units in size.
            // Labels come last and lie over the figures.
            foreach (var (text, at) in names)
                list.AddText(new TextLayout(text, 15), Matrix3x2.CreateScale(0.01f) * Matrix3x2.CreateTranslation(at), Ink);
        });
    }

    /// <summary>Any look the creator can make: a dress or trousers, perhaps a jacket, a hat and an accessory, in any colours.</summary>
    private static Data_Skin_Character RandomLook(Random dice, bool plain)
    {
        // Chance is in percent, and ids run from 0 to below - 1: Maybe(45, 19) gives a hat from 0
        // to 18 in 45 of 100 cases on average. The second draw happens only on a hit.
        int Maybe(int chance, int below) => dice.Next(100) < chance ? dice.Next(below) : LookParts.None;
        // The initialisers draw in the order written, so adding, removing or moving one changes
        // what a given seed produces.
        var look = new Model_Data_Character
        {
            m_Type_Body = dice.Next(3),
            m_Id_Color_Skin = dice.Next(20),
            m_Type_Eye = Utils.m_Id_Eye[dice.Next(Utils.m_Id_Eye.Length)],
            m_Type_Mouth = dice.Next(30),
            m_Type_Eyebrow = dice.Next(20),
            m_Type_Cheek = dice.Next(22),
            m_Type_Hair = Maybe(95, 16),
            m_Type_Hair_After = dice.Next(2) == 0 ? LookParts.None : 1000 + dice.Next(10),
            m_Type_Hat = Maybe(45, 19),
            m_Type_Shirt = dice.Next(22),
            m_Type_Pant = dice.Next(15),
            m_Type_Jacket = Maybe(40, 11),
            m_Type_Dress = Maybe(35, 19),
            m_Type_Shoe = dice.Next(23),
            m_Type_Accessory = Maybe(50, 10),
        };
        var data = new Data_Skin_Character { m_Model_Character = look };
        // With plain, no colours are drawn and the dice fall out of step: the first look of a seed
        // keeps its parts, but later ones differ from those without plain.
        foreach (var tab in new[] { Tab_Eye, Tab_Eyebrow, Tab_Hat, Tab_Shirt, Tab_Pant, Tab_Jacket, Tab_Dress })
            data.Set_Id_Color(tab, plain ? LookParts.None : dice.Next(tab is Tab_Eye or Tab_Eyebrow ? 24 : 72));
        // Hair has a longer range of colours than the other parts, running past 71 by the number
        // of gradients.
        foreach (var tab in new[] { Tab_Hair, Tab_Hair_After })
            data.Set_Id_Color(tab, plain ? LookParts.None : dice.Next(72 + (int)Type_Color_Gradient.Total));
        return data;
    }

    /// <summary>One look of each kind of outfit: a dress under a jacket, trousers under a jacket, and a shirt and trousers alone.</summary>
    private static Data_Skin_Character Outfit(Data_Skin_Character data, int kind, Random dice)
    {
        // Writes into the look that data already holds, so the caller's object changes too. Kind 2
        // draws nothing from the dice.
        var look = data.m_Model_Character;
        look.m_Type_Dress = kind == 0 ? dice.Next(19) : LookParts.None;
        look.m_Type_Jacket = kind < 2 ? dice.Next(11) : LookParts.None;
        return data;
    }

    private static Data_Skin_Character With_Body(Data_Skin_Character look, Type_Body body)
    {
        // The model is cloned so that each size has a body of its own; setting it on a shared
        // model would change the others. Colours belong to the outer record and are copied
        // separately.
        var sized = new Data_Skin_Character { m_Model_Character = look.m_Model_Character.Clone() };
        sized.m_Model_Character.m_Type_Body = (int)body;
        for (var tab = Tab_Body; tab < Total; tab++)
            sized.Set_Id_Color(tab, look.Get_Id_Color(tab));
        return sized;
    }

    private static string Describe(Data_Skin_Character data)
    {
        var look = data.m_Model_Character;
        // A hat 2 in colour 15 reads hat=2/15, and without a colour hat=2, which is the form that
        // --wear takes.
        return string.Join(' ', LookParts.SaveOrder.Select(tab => data.Get_Id_Color(tab) is >= 0 and var color
            ? $"{Short(tab)}{look[tab]}/{color}"
            : $"{Short(tab)}{look[tab]}"));
    }

    /// <summary>
    /// Ignores case. The cast to a nullable type makes a missing name give null and not the enum's
    /// zero value, which could pass for a real part.
    /// </summary>
    private static Type_Tab_Make_Up? TabNamed(string name) =>
        Enum.GetValues<Type_Tab_Make_Up>().Where(tab => Short(tab) == name.ToLowerInvariant() + "=").Cast<Type_Tab_Make_Up?>().FirstOrDefault();

    /// <summary>
    /// Returns the exit code so that the verb can report a problem and leave in one statement.
    /// </summary>
    private static int Refuse(string problem)
    {
        Console.Error.WriteLine(problem);
        return 1;
    }

    /// <summary>
    /// Cuts off the first four characters, so Tab_Hair_After becomes hair_after=. TabNamed compares
    /// with this form, equals sign included.
    /// </summary>
    private static string Short(Type_Tab_Make_Up tab) => tab.ToString()["Tab_".Length..].ToLowerInvariant() + "=";
}
