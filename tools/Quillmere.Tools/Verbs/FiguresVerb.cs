using System.CommandLine;
using Quillmere.Platform.Skeletons;
using Quillmere.Tools.Driving;
using SkiaSharp;
using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Tools.Verbs;

/// <summary>Characters in rows, dressed and posed by the game's own rig: random looks, or every posture in every size.</summary>
internal static class FiguresVerb
{
    private const float Column = 3f, Row = 5.6f, LieColumn = 4.4f, NameRoom = 0.5f;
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
        var plain = new Option<bool>("--plain") { Description = "Leave every part in its default colour." };
        var zoom = new Option<float>("--zoom") { Description = "1 is true size.", DefaultValueFactory = _ => 1 };
        var content = new ContentOption();
        var command = new Command("figures", "Draws characters as the creator can make them, numbered, with each look listed on the output.")
        {
            output, postures, count, seed, plain, zoom, content,
        };
        command.SetAction(given =>
        {
            using var game = new GameDriver(new() { Content = content.Load(given), Scene = "Sheet_Tool", LogOutput = Console.Error, ToleratesFaults = true });
            var dice = new Random(given.GetValue(seed));
            var (zoomed, plainColors) = (Math.Clamp(given.GetValue(zoom), 0.1f, 4), given.GetValue(plain));
            using var bitmap = given.GetValue(postures)
                ? DrawPostures(game, [.. Enumerable.Range(0, 3).Select(kind => Outfit(RandomLook(dice, plainColors), kind, dice))], zoomed)
                : DrawLooks(game, [.. Enumerable.Range(0, Math.Max(given.GetValue(count), 1)).Select(_ => RandomLook(dice, plainColors))], zoomed);
            bitmap.SavePng(given.GetRequiredValue(output));
            return game.TakeFaults().Length == 0 ? 0 : 1;
        });
        return command;
    }

    private static SKBitmap DrawLooks(GameDriver game, List<Data_Skin_Character> looks, float zoom)
    {
        const int columns = 10;
        var figures = looks.Select((look, index) =>
            Dress(game, look, index, new Vector2((index % columns + 0.5f) * Column, -(index / columns + 1) * Row + NameRoom))).ToList();
        game.Wait(0.5f);
        foreach (var (index, look) in looks.Index())
            Console.WriteLine($"{index + 1,3}: {Describe(look)}");
        var rows = (looks.Count + columns - 1) / columns;
        return Paint(figures, new Vector2(Math.Min(looks.Count, columns) * Column, rows * Row), zoom,
            [.. figures.Select((_, index) => (Invariant.Text(index + 1), new Vector2((index % columns + 0.5f) * Column, -(index / columns + 1) * Row + 0.25f)))]);
    }

    /// <summary>A band for each posture and moment: the looks side by side, each small, medium and huge.</summary>
    private static SKBitmap DrawPostures(GameDriver game, List<Data_Skin_Character> looks, float zoom)
    {
        var sized = looks.SelectMany(look => Enum.GetValues<Type_Body>().Select(body => With_Body(look, body))).ToList();
        var width = sized.Count * LieColumn;
        var figures = sized.Select((look, index) => Dress(game, look, index, new Vector2((index + 0.5f) * LieColumn, -Row + NameRoom))).ToList();
        game.Wait(0.5f);
        foreach (var (index, look) in looks.Index())
            Console.WriteLine($"{index + 1,3}: {Describe(look)}");

        List<SKBitmap> bands = [];
        foreach (var (posture, face) in Postures)
        {
            var length = figures[0].Get<Figure>()!.Skeleton!.Duration(posture);
            foreach (var moment in new[] { 0.35f, 0.85f })
            {
                foreach (var figure in figures)
                {
                    var rig = figure.Get<Anim_Character_Controller>()!;
                    rig.Force_Update_Skin(is_Animated: false);
                    if (face is var (mouth, eye))
                    {
                        rig.Change_Mouth(mouth);
                        if (eye is { } eyes)
                            rig.Change_Eye(eyes);
                    }
                    figure.Get<Figure>()!.Animation = posture;
                }
                game.Wait(length * moment);
                var names = figures.Select((_, index) => (
                    $"{posture} {moment * length:0.00}s: {index / Sizes + 1} {(Type_Body)(index % Sizes)}",
                    new Vector2((index + 0.5f) * LieColumn, -Row + 0.25f)));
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

    /// <summary>A figure on its own skin slot, whose saved colours are the look's.</summary>
    private static Node Dress(GameDriver game, Data_Skin_Character look, int slot, Vector2 at)
    {
        var figure = game.Engine.Content.Get<Template>("Character_Showcase").Make(null, at.WithZ());
        game.Step();
        var skin = (Type_Skin_Player)slot;
        for (var tab = Tab_Body; tab < Total; tab++)
            DataSaved_Skin_Character.Set_Color_Makeup_Character(Type_Character.User, skin, tab, look.Get_Id_Color(tab));
        figure.Get<Anim_Character_Controller>()!.Set_Data(Type_Character.User, skin, look, is_In_Tray: false);
        return figure;
    }

    private static SKBitmap Paint(List<Node> figures, Vector2 size, float zoom, List<(string Text, Vector2 At)> names)
    {
        var (width, height) = ((int)(size.X * Screen.PixelsPerUnit * zoom), (int)(size.Y * Screen.PixelsPerUnit * zoom));
        return SkiaPainter.Paint(width, height, list =>
        {
            list.Background = Paper;
            list.LookAt(new Rect(new Vector2(0, -size.Y), new Vector2(size.X, 0)));
            foreach (var figure in figures)
                figure.Get<Figure>()!.Draw(list);
            foreach (var (text, at) in names)
                list.AddText(new TextLayout(text, 15), Matrix3x2.CreateScale(0.01f) * Matrix3x2.CreateTranslation(at), Ink);
        });
    }

    /// <summary>Any look the creator can make: a dress or trousers, perhaps a jacket, a hat and an accessory, in any colours.</summary>
    private static Data_Skin_Character RandomLook(Random dice, bool plain)
    {
        int Maybe(int chance, int below) => dice.Next(100) < chance ? dice.Next(below) : LookParts.None;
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
        foreach (var tab in new[] { Tab_Eye, Tab_Eyebrow, Tab_Hat, Tab_Shirt, Tab_Pant, Tab_Jacket, Tab_Dress })
            data.Set_Id_Color(tab, plain ? LookParts.None : dice.Next(tab is Tab_Eye or Tab_Eyebrow ? 24 : 72));
        foreach (var tab in new[] { Tab_Hair, Tab_Hair_After })
            data.Set_Id_Color(tab, plain ? LookParts.None : dice.Next(72 + (int)Type_Color_Gradient.Total));
        return data;
    }

    /// <summary>One look of each kind of outfit: a dress under a jacket, trousers under a jacket, and a shirt and trousers alone.</summary>
    private static Data_Skin_Character Outfit(Data_Skin_Character data, int kind, Random dice)
    {
        var look = data.m_Model_Character;
        look.m_Type_Dress = kind == 0 ? dice.Next(19) : LookParts.None;
        look.m_Type_Jacket = kind < 2 ? dice.Next(11) : LookParts.None;
        return data;
    }

    private static Data_Skin_Character With_Body(Data_Skin_Character look, Type_Body body)
    {
        var sized = new Data_Skin_Character { m_Model_Character = look.m_Model_Character.Clone() };
        sized.m_Model_Character.m_Type_Body = (int)body;
        for (var tab = Tab_Body; tab < Total; tab++)
            sized.Set_Id_Color(tab, look.Get_Id_Color(tab));
        return sized;
    }

    private static string Describe(Data_Skin_Character data)
    {
        var look = data.m_Model_Character;
        return string.Join(' ', LookParts.SaveOrder.Select(tab => data.Get_Id_Color(tab) is >= 0 and var color
            ? $"{Short(tab)}{look[tab]}/{color}"
            : $"{Short(tab)}{look[tab]}"));
    }

    private static string Short(Type_Tab_Make_Up tab) => tab.ToString()["Tab_".Length..].ToLowerInvariant() + "=";
}
