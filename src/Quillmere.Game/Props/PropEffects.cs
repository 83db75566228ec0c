namespace Quillmere.Game.Props;

/// <summary>Small effects that many props share.</summary>
internal static class PropEffects
{
    /// <summary>Loops the named sound on the source, or stops the source.</summary>
    public static void Loop_While(this SoundSource? source, bool isOn, string sound)
    {
        if (isOn)
            SoundManager.Instance?.PlaySound(sound, source, true);
        else
            source?.Stop();
    }

    public static void Set_Looping(this ParticleEmitter[] effects, bool isLooping)
    {
        foreach (var effect in effects)
            effect.Looping = isLooping;
    }

    public static void Set_All_Active(this IEnumerable<Node> nodes, bool isActive)
    {
        foreach (var node in nodes)
            node.SetActive(isActive);
    }

    /// <summary>Gives every renderer the picture; without one, they keep theirs.</summary>
    public static void Show(this SpriteRenderer[] renderers, Picture? picture)
    {
        foreach (var renderer in renderers)
            renderer.Picture = picture ?? renderer.Picture;
    }

    /// <summary>On for Off and Off for On; any other status stays.</summary>
    public static Status_Object Swapped(this Status_Object status) => status switch
    {
        Status_Object.On => Status_Object.Off,
        Status_Object.Off => Status_Object.On,
        _ => status,
    };

    /// <summary>Ends a tilt. A release may have saved the object tilted, so it is saved upright too.</summary>
    public static void Tilt_Back(this Base_Object item, float speed) => item.Play_Anim_Rotation(0, speed,
        () => DataSaved_Object.Set_Object_Rotation(DataSaved.Get_Curr_House(), item.m_Model_Key_Object, item.Node.LocalRotation));

    /// <summary>The entry at an index that wraps round the list's end; a negative index counts as 0.</summary>
    public static T Round<T>(this IReadOnlyList<T> items, int index) => items[Math.Max(index, 0) % items.Count];
}
