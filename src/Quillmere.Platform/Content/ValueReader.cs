/*
 * Converts YAML values to the .NET type that is asked for, using reflection. Read tests the type
 * against one kind after another, and the first that fits decides. Lists, dictionaries and records
 * come back to Read for their parts, records by way of Fill and Set. Set also ties failures to the
 * field and line that caused them, with the help of Explaining.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Quillmere.Platform.Content;

/// <summary>Makes values of any type from YAML: numbers, vectors, lists, records, assets by name and references to nodes.</summary>
/// <param name="content">Where names are looked up.</param>
/// <param name="origin">The node from which references are searched; none outside a template.</param>
public sealed partial class ValueReader(ContentSet content, Node? origin = null)
{
    private const string Nothing = "null";

    public T Read<T>(Yaml value) => (T)Read(typeof(T), value)!;

    public object? Read(Type type, Yaml value)
    {
        // This comes before the tests of type, so a plain null gives null even for a string, while
        // a quoted "null" stays text.
        if (value is YamlText { Value: Nothing, IsQuoted: false })
            return null;
        // A boxed int? is the same as a boxed int, so the underlying type is all that the rest has
        // to know.
        type = Nullable.GetUnderlyingType(type) ?? type;

        if (type == typeof(string))
            return value.Text;
        // The value is handed over unread, for its receiver to interpret.
        if (type.IsAssignableTo(typeof(Yaml)))
            return value;
        if (type.IsEnum)
            return ReadEnum(type, value);
        if (type.IsPrimitive)
            return ReadPrimitive(type, value);
        if (ReadGeometry(type, value) is { } geometry)
            return geometry;
        if (Member.ItemType(type) is { } itemType)
            return ReadList(type, itemType, value);
        if (type.IsAssignableTo(typeof(IDictionary)))
            return ReadDictionary(type, value);
        if (type.IsAssignableTo(typeof(Delegate)))
            return ReadHandler(type, value);
        // An interface that no test above has claimed counts as a reference, so it never reaches
        // the lookup by name.
        if (type.IsAssignableTo(typeof(SceneObject)) || type.IsInterface)
            return ReadReference(type, value);
        // Only a template written out in place is compiled here; one given by name goes on to
        // ReadNamed.
        if (type == typeof(Template) && value is YamlMap)
            return content.Compile(origin?.Name ?? "Template", value);
        // With nothing after the colon, a record is made with its defaults, since there are no
        // entries to set.
        return value is YamlMap || value.IsEmpty ? ReadRecord(type, value) : ReadNamed(type, value);
    }

    /// <summary>Sets the members of an existing object from a map.</summary>
    public void Fill(object target, Yaml members)
    {
        foreach (var (key, value) in members.Entries)
            Set(target, Member.Of(target.GetType(), key), value);
    }

    /// <summary>Runs code that content has fed, and blames that content for its complaints.</summary>
    internal static void Explaining(Yaml source, Action action, string prefix = "")
    {
        try
        {
            action();
        }
        catch (Exception thrown) when ((thrown as TargetInvocationException)?.InnerException is ContentException error)
        {
            // A content error that reflection has wrapped already knows its own place, so it is
            // passed on as it is.
            throw error;
        }
        catch (Exception thrown) when (thrown is TargetInvocationException or FormatException or ArgumentException or InvalidOperationException)
        {
            // The innermost exception holds the real complaint; the outer one may only say that an
            // invoked method threw.
            throw source.Error(prefix + thrown.GetBaseException().Message);
        }
    }

    internal void Set(object target, Member member, Yaml value)
    {
        try
        {
            // Reading and setting both run inside Explaining, so a setter that refuses the value
            // is reported at the value's line too.
            Explaining(value, () => member.Set(target, Read(member.Type, value)));
            if (member.NamedAsset is { } asset)
            {
                // Empty text and null name no asset and are skipped. What Find answers is dropped,
                // so the member keeps the value set above.
                foreach (var name in value.Items.Where(name => name.Text is not ("" or Nothing)))
                    content.Find(asset, name);
            }
        }
        catch (ContentException error) when (error.File == value.File && !error.Problem.StartsWith("field", StringComparison.Ordinal))
        {
            // Only the innermost field is named. For "style: {width: abc}" the inner Set reports
            // "field 'width': 'abc' is not a number.", and the outer one sees the leading "field"
            // and lets it pass. An error from another file also passes unchanged.
            throw new ContentException(error.File, error.Line, $"field '{member.Name}': {error.Problem}");
        }
    }

    private static object ReadEnum(Type type, Yaml value) =>
        Enum.TryParse(type, value.Text, ignoreCase: true, out object? member) ? member : throw value.Error($"'{value}' is no {type.Name}.");

    /// <summary>
    /// Float, Int and Bool raise errors that know their line. A FormatException from ChangeType
    /// does not, and gets its line from Explaining when the value is read through Set.
    /// </summary>
    private static object ReadPrimitive(Type type, Yaml value) =>
        type == typeof(float) ? value.Float
        : type == typeof(int) ? value.Int
        : type == typeof(bool) ? value.Bool
        : Convert.ChangeType(value.Text, type, CultureInfo.InvariantCulture);

    private static object? ReadGeometry(Type type, Yaml value)
    {
        // Null means that the type is not a geometric one, and Read goes on; a wrong count of
        // numbers throws instead.
        if (type != typeof(Vector2) && type != typeof(Vector3) && type != typeof(Vector4) && type != typeof(Rect))
            return null;
        // One number fills all the axes of a vector, so 2 as a Vector3 is (2, 2, 2), and [1, 2]
        // becomes (1, 2, 0). A Rect needs all four numbers.
        return (type.Name, value.Items.Select(item => item.Float).ToArray()) switch
        {
            (nameof(Vector2), [var all]) => new Vector2(all),
            (nameof(Vector2), [var x, var y]) => new Vector2(x, y),
            (nameof(Vector3), [var all]) => new Vector3(all),
            (nameof(Vector3), [var x, var y]) => new Vector3(x, y, 0),
            (nameof(Vector3), [var x, var y, var z]) => new Vector3(x, y, z),
            (nameof(Vector4), [var all]) => new Vector4(all),
            (nameof(Vector4), [var x, var y, var z, var w]) => new Vector4(x, y, z, w),
            (nameof(Rect), [var left, var bottom, var right, var top]) => new Rect(left, bottom, right, top),
            _ => throw value.Error($"{value} has the wrong count of numbers for a {type.Name}."),
        };
    }

    private object ReadList(Type type, Type itemType, Yaml value)
    {
        var items = Array.CreateInstance(itemType, value.Items.Count);
        for (int i = 0; i < items.Length; i++)
            items.SetValue(Read(itemType, value.Items[i]), i);
        // Any type but an array gets a List of the items, copied from the array by the list's
        // constructor.
        return type.IsArray ? items : Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType), items)!;
    }

    private IDictionary ReadDictionary(Type type, Yaml value)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        // Keys are compared after conversion: with int keys, "1" and "01" are the same entry and
        // the later one wins.
        foreach (var (key, item) in value.Entries)
            map[Read(type.GenericTypeArguments[0], key)!] = Read(type.GenericTypeArguments[1], item);
        return map;
    }

    private object ReadRecord(Type type, Yaml value)
    {
        // Such a type cannot be built from a map, so only a name will do. Structs are let through
        // because they can be created even when they declare no constructor.
        if (!type.IsValueType && (type.IsAbstract || type.GetConstructor([]) is null))
            throw value.Error($"expected the name of a {type.Name} here.");
        // A struct is boxed here once, and Fill works on that same box, so the values set are in
        // what is returned.
        object record = Activator.CreateInstance(type)!;
        Fill(record, value);
        return record;
    }

    /// <summary>A type with a public static <c>Read(Yaml)</c> or <c>Parse(string)</c> has a short form; any other is an asset, by name.</summary>
    private object? ReadNamed(Type type, Yaml value)
    {
        const BindingFlags Static = BindingFlags.Public | BindingFlags.Static;
        // Read is tried before Parse and gets the whole value, so its short form may be a list;
        // Parse needs a single text.
        if (type.GetMethod("Read", Static, [typeof(Yaml)]) is { } read)
            return read.Invoke(null, [value]);
        if (type.GetMethod("Parse", Static, [typeof(string)]) is { } parse)
            return parse.Invoke(null, [value.Text]);
        return content.Find(type, value);
    }
}
