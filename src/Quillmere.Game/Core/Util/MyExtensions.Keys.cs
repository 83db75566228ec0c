namespace Quillmere.Game.Core;

public static partial class MyExtensions
{
    /// <summary>Whether both keys exist and name the same object.</summary>
    public static bool Check_Equals(this Model_Key_Object? key, Model_Key_Object? other) => key is not null && key == other;

    /// <summary>As <see cref="Check_Equals"/>, but two missing keys match too.</summary>
    public static bool Check_Contain(this Model_Key_Object? key, Model_Key_Object? other) => key == other;

    public static bool Check_Contain(this IList<Model_Key_Object>? keys, Model_Key_Object? key) => keys.Check_Contain_Key(key) >= 0;

    /// <summary>The index of the first equal key, or -1.</summary>
    public static int Check_Contain_Key(this IList<Model_Key_Object>? keys, Model_Key_Object? key) =>
        keys is null || key is null ? -1 : keys.IndexOf(key);
}
