using System.Collections.Concurrent;
using System.Reflection;

namespace Quillmere.Platform.Content;

/// <summary>Marks a text member (or a list of texts) as the name of an asset, so that loading it checks that the asset exists.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class NamesAttribute(Type asset) : Attribute
{
    public Type Asset => asset;
}

/// <inheritdoc/>
public sealed class NamesAttribute<TAsset>() : NamesAttribute(typeof(TAsset));

/// <summary>A public field or settable property that content may fill.</summary>
internal sealed class Member
{
    private static readonly ConcurrentDictionary<(Type, string), Member?> Known = new();

    private Member(MemberInfo info, Type type, Action<object, object?> set)
    {
        (Name, Type, Set) = (info.Name, type, set);
        NamedAsset = info.GetCustomAttribute<NamesAttribute>()?.Asset;
        RefersToNodes = Refers(type, []);
    }

    public string Name { get; }

    public Type Type { get; }

    public Action<object, object?> Set { get; }

    public Type? NamedAsset { get; }

    /// <summary>Whether its value points at nodes, and so can be read only once the whole tree stands.</summary>
    public bool RefersToNodes { get; }

    /// <summary>The member that a key names; the case of its first letter is free.</summary>
    public static Member Of(Type owner, YamlText key) =>
        Known.GetOrAdd((owner, key.Value), static wanted => Find(wanted.Item1, wanted.Item2))
        ?? throw key.Error($"{owner.Name} has no field '{key.Value}'.");

    /// <summary>The item type of an array or list; none for any other type.</summary>
    public static Type? ItemType(Type type) => type.IsArray ? type.GetElementType()
        : type.GenericTypeArguments is [var item] && type.IsAssignableFrom(typeof(List<>).MakeGenericType(item)) ? item : null;

    private static Member? Find(Type owner, string name) => name.Length == 0 ? null :
        owner.GetMember(name).Concat(owner.GetMember(char.ToUpperInvariant(name[0]) + name[1..])).Select(info => info switch
        {
            FieldInfo { IsInitOnly: false, IsStatic: false } field => new Member(field, field.FieldType, field.SetValue),
            PropertyInfo { SetMethod.IsPublic: true } property => new Member(property, property.PropertyType, property.SetValue),
            _ => null,
        }).FirstOrDefault(member => member is not null);

    private static bool Refers(Type type, HashSet<Type> seen)
    {
        if (type.IsAssignableTo(typeof(SceneObject)) || type.IsAssignableTo(typeof(Delegate)))
            return true;
        if (type.IsArray || type.IsGenericType)
            return (type.IsArray ? [type.GetElementType()!] : type.GenericTypeArguments).Any(inner => Refers(inner, seen));
        if (type.IsInterface)
            return true;
        return type.IsClass && seen.Add(type) && type.GetFields().Where(field => !field.IsStatic).Select(field => field.FieldType)
            .Concat(type.GetProperties().Where(property => property.SetMethod is { IsPublic: true }).Select(property => property.PropertyType))
            .Any(inner => Refers(inner, seen));
    }
}
