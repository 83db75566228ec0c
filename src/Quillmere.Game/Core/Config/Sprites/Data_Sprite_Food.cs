namespace Quillmere.Game.Core;

/// <summary>The pictures of the foods that cook: plain when raw, "-cooked", and "-boxed" for those that come in a box.</summary>
public sealed class Data_Sprite_Food
{
    /// <summary>None for a food that has no cooked picture, for a negative status and for no key.</summary>
    public Picture? Get_Sprite(Model_Key_Object? key, int status, bool is_In_Box)
    {
        if (key is null)
            return null;
        string name = SharedPictures.NameOf(key.m_Type_Object);
        if (is_In_Box && PictureSeries.Find($"{name}-boxed") is { } boxed)
            return boxed;
        return PictureSeries.Find($"{name}-cooked") is { } cooked ? new[] { PictureSeries.Find(name), cooked }.Wrapped(status) : null;
    }
}
