namespace Quillmere.Game.Core;

/// <summary>The <see cref="StatePictures"/> of the family house's ground floor, and the growth pictures of its plants.</summary>
public sealed class Data_Sprite_Room_Normal_F1
{
    private List<Picture>? m_Sprite_Plant_Flowers_References;

    public Picture? Get_Sprite(Model_Key_Object? key, int status, int index = 0) =>
        StatePictures.OfFloor(Type_House.House_Normal_Floor_1, key, status);

    /// <summary>Only the flower has pictures. Past its last step it keeps the last one; unsown, it has none.</summary>
    public Picture? Get_Sprite_Plant_Tree(Type_Tree_Plant plant, int step)
    {
        if (plant != Type_Tree_Plant.Flower)
            return null;
        var steps = m_Sprite_Plant_Flowers_References ??= PictureSeries.Numbered("Plant_Tree_Flower", first: 0);
        return steps.Wrapped(Math.Min(step, steps.Count - 1));
    }
}

/// <summary>The <see cref="StatePictures"/> of the family house's upper floor.</summary>
public sealed class Data_Sprite_Room_Normal_F2
{
    public Picture? Get_Sprite(Model_Key_Object? key, int status, int index = 0) =>
        StatePictures.OfFloor(Type_House.House_Normal_Floor_2, key, status);

    public Picture? Get_Sprite(Model_Key_Object? key, Status_Object status, int index = 0) => Get_Sprite(key, (int)status, index);
}
