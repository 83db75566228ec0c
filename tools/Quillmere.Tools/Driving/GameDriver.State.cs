using System.Text.Json.Serialization;

namespace Quillmere.Tools.Driving;

/// <summary>What <c>state</c> answers. Faults and sounds are those since it was last asked.</summary>
public sealed record GameState(string? Scene, bool Ready, float[]? Camera, string[] Faults, string[] Sounds, List<Thing> Things, List<UiElement> Ui);

/// <summary>A visible button or label; its box is left, top, right and bottom.</summary>
public sealed record UiElement(string Name, string? Text, float[] Box)
{
    [JsonIgnore]
    public Vector2 Middle => new Vector2(Box[0] + Box[2], Box[1] + Box[3]) / 2;
}

public sealed partial class GameDriver
{
    public GameState State()
    {
        Engine.Enter();
        float[]? camera = Camera.Main?.Node.Position is { } at ? [at.X, at.Y] : null;
        return new(Engine.Stage.SceneName, IsReady, camera, TakeFaults(), TakeSounds(), Things(), Ui());
    }

    /// <summary>The faults since they were last taken.</summary>
    public string[] TakeFaults()
    {
        string[] faults = [.. Engine.Journal.Faults];
        Engine.Journal.ForgetFaults();
        return faults;
    }

    /// <summary>The names of the sounds played since they were last taken.</summary>
    public string[] TakeSounds()
    {
        string[] played = [.. sounds];
        sounds.Clear();
        return played;
    }

    public List<UiElement> Ui()
    {
        Engine.Enter();
        var shown = Engine.Stage.FindAll<Component>().Where(part => part is Button or Label && part.IsRunning);
        return [.. shown.Select(Describe).OfType<UiElement>()];
    }

    /// <summary>Every saved value of both stores by its undecorated key.</summary>
    public Dictionary<string, object?> Saved()
    {
        Engine.Enter();
        return UtilGame.GetAllData().ToDictionary(entry => entry.Key, entry => entry.Value.ToPlainObject());
    }

    public void Shot(string file, int height = Screen.Height)
    {
        using var frame = SkiaPainter.Snapshot(Engine, height);
        frame.SavePng(file);
        FailOnFaults();
    }

    /// <summary>A rectangle of the game's screen as left, top, right and bottom, in whole pixels from the top left.</summary>
    private static float[] BoxOf(Rect area)
    {
        Vector2 bottomLeft = Vector2.Round(Flip(area.Min)), topRight = Vector2.Round(Flip(area.Max));
        return [bottomLeft.X, topRight.Y, topRight.X, bottomLeft.Y];
    }

    private static UiElement? Describe(Component part)
    {
        var graphic = part as Graphic ?? part.Node.GetAllBelow<Graphic>().Find(graphic => graphic.IsRunning);
        if (graphic?.ScreenRect is not { Width: not 0 } area || !area.Overlaps(new(default, Screen.Size)))
            return null;
        var isScrolledAway = part.Node.GetAbove<IClipRegion>()?.ClipRect.Overlaps(graphic.Frame.WorldRect) == false;
        return isScrolledAway ? null : new(part.Node.Name, part.Node.GetBelow<Label>()?.Text, BoxOf(area));
    }
}
