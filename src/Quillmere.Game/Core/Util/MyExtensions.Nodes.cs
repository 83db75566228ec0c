namespace Quillmere.Game.Core;

// Operations on nodes, labels and effects that do nothing for one that is missing or destroyed.
public static partial class MyExtensions
{
    public static void Set_Active(this Node? node, bool is_Active)
    {
        if (node.Exists())
            node.SetActive(is_Active);
    }

    public static void Destroy_All_Children(this Node? node)
    {
        if (!node.Exists())
            return;
        for (int i = node.Children.Count - 1; i >= 0; i--)
            node.Children[i].Destroy();
    }

    /// <summary>The index of the last entry that is on the same node as <paramref name="item"/>, or -1.</summary>
    public static int Check_Is_Contant<T>(this List<T>? items, T? item) where T : Component =>
        items is null || !item.Exists() ? -1 : items.FindLastIndex(entry => entry.Exists() && entry.Node == item.Node);

    /// <summary>Shows the value's text. A label in the world, outside any canvas, is never emptied.</summary>
    public static void Set_Text(this Label? label, object? value)
    {
        string text = Invariant.Text(value);
        if (label.Exists() && (text.Length > 0 || label.Node.GetAbove<Canvas>() is not null))
            label.Text = text;
    }

    /// <summary>Minutes and seconds; from an hour on, hours too.</summary>
    public static void Set_Text_To_Time(this Label? label, int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        if (time.TotalHours < 1)
            label.Set_Text($"{time.Minutes:D2}:{time.Seconds:D2}");
        else
            label.Set_Text_To_Time_Hour(seconds);
    }

    /// <summary>Hours, minutes and seconds; whole days are dropped.</summary>
    public static void Set_Text_To_Time_Hour(this Label? label, int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        label.Set_Text($"{time.Hours:D2}:{time.Minutes:D2}:{time.Seconds:D2}");
    }

    public static void Play_Effect(this ParticleEmitter? effect)
    {
        if (effect.Exists())
            effect.Play();
    }

    /// <summary>Shows and plays the effect, or hides it. With <paramref name="is_Auto_Hide"/> it hides again after its duration.</summary>
    public static void PLay_Effect(this ParticleEmitter? effect, bool is_Active, bool is_Auto_Hide = false)
    {
        if (!effect.Exists())
            return;
        effect.Node.SetActive(is_Active);
        if (!is_Active)
            return;
        effect.Play();
        if (is_Auto_Hide)
            Tween.After(effect.Duration, () => effect.Node.SetActive(false), effect);
    }

    /// <summary>Colours the part of a figure that <paramref name="key"/> names.</summary>
    public static void Update_Color_Materal(this Figure? figure, Color color, string key)
    {
        if (figure.Exists())
            figure.SetTint(key, color);
    }
}
