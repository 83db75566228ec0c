namespace Quillmere.Game.Core;

/// <summary>
/// The pictures of things that change their look with their status: the plain picture, then "-off" if there is one, then "-2", "-3"
/// and so on. A kind with only its plain picture has no state pictures.
/// </summary>
public sealed class StatePictures
{
    private readonly Dictionary<Type_Object, Picture[]> byKind = [];

    /// <summary>The picture for a status, which wraps, on whatever floor the thing is now; none for a negative status or no key.</summary>
    public static Picture? Get(Model_Key_Object? key, int status)
    {
        if (key is null)
            return null;
        if (key.m_Type_Object == Type_Object.Room_Mall_F1_Fruit_Cup)
        {
            // Its status is the colour of its drink.
            Log.Trace($"===> Get_Sprite_Room_Mall_F1 : id_Status_Object = {status}");
            status -= (int)Type_Water_Color.White;
        }
        return Engine.Current.Local<StatePictures>().Of(key.m_Type_Object).Wrapped(status);
    }

    /// <summary>As <see cref="Get"/>, for the kinds that belong to one floor only.</summary>
    internal static Picture? OfFloor(Type_House floor, Model_Key_Object? key, int status) =>
        key is not null && Utils.Get_Type_House(key.m_Type_Object) == floor ? Get(key, status) : null;

    private Picture[] Of(Type_Object kind)
    {
        if (byKind.TryGetValue(kind, out var known))
            return known;
        string name = SharedPictures.NameOf(kind);
        Picture?[] looks = [PictureSeries.Find(name), PictureSeries.Find($"{name}-off"), .. PictureSeries.Numbered(name, first: 2)];
        Picture[] drawn = [.. looks.OfType<Picture>()];
        return byKind[kind] = drawn.Length > 1 ? drawn : [];
    }
}
