/*
 * Turns the text of a YAML value into a node, a component or a bound delegate by searching the
 * tree outwards from the origin node. Read enters at ReadReference for scene objects and
 * interfaces, and at ReadHandler for delegates. Both search through Nearest, and a handler's
 * argument goes back through Read.
 */
using System.Reflection;

namespace Quillmere.Platform.Content;

public sealed partial class ValueReader
{
    private Node Origin(Yaml value) => origin ?? throw value.Error($"'{value}' refers to a node, but this is not part of a template.");

    /// <summary>The first answer from the origin's own subtree, else from its parent's, and so on outwards.</summary>
    private T? Nearest<T>(Yaml value, Func<Node, T?> search) where T : class
    {
        for (var node = Origin(value); node is not null; node = node.Parent)
        {
            if (search(node) is { } found)
                return found;
        }
        return null;
    }

    private object ReadReference(Type type, Yaml value)
    {
        // The node itself wins if it fits the type; otherwise its first fitting component is
        // taken.
        var node = FindNode(value.Text, value);
        return type.IsInstanceOfType(node) ? node
            : node.Components.FirstOrDefault(type.IsInstanceOfType) ?? throw value.Error($"node '{node.Name}' has no {type.Name}.");
    }

    /// <summary>"." is the origin and ".." a parent; a first name is the nearest node so called, and each later one lies below it.</summary>
    private Node FindNode(string path, Yaml value)
    {
        Node? node = null;
        foreach (string step in path.Split('/'))
        {
            // For "../Door/Lamp", ".." gives the origin's parent, and "Door" and "Lamp" are then
            // each looked for with Find on the node before. Going above the root gives null, which
            // fails like an unknown name.
            node = step switch
            {
                "." => node ?? Origin(value),
                ".." => (node ?? Origin(value)).Parent,
                _ when node is null => Nearest(value, around => around.Find(step) ?? (around.Name == step ? around : null)),
                _ => node.Find(step),
            } ?? throw value.Error($"there is no node '{path}'.");
        }
        return node!;
    }

    /// <summary>Reads "Component.Method" or "Component.Method(argument)", bound to the nearest such component; or a list of them.</summary>
    private Delegate? ReadHandler(Type type, Yaml value) => Delegate.Combine([.. value.Items.Select(item => Bind(type, item))]);

    private Delegate Bind(Type type, Yaml value)
    {
        // "Door.Open(1.5)" gives the call "Door.Open" and the argument "1.5". Splitting at the
        // bracket first keeps the argument's own dot out of the Component.Method test.
        if (value.Text.TrimEnd(')').Split('(') is not [var call, .. var arguments] || call.Split('.') is not [var owner, var name])
            throw value.Error($"'{value}' is not of the form Component.Method.");

        var ownerType = content.ComponentType(new YamlText(value.File, value.Line, owner));
        // Components on the origin and its ancestors are tried first, so one on a distant ancestor
        // beats one on a child.
        var target = Nearest(value, node => node.Components.FirstOrDefault(ownerType.IsInstanceOfType))
            ?? Nearest(value, node => node.GetAllBelow<Component>().Find(ownerType.IsInstanceOfType))
            ?? throw value.Error($"there is no {owner} in this template.");

        foreach (var method in ownerType.GetMethods().Where(method => method.Name == name))
        {
            // An overload that does not fit the delegate gives null here, and the loop goes on to
            // the next.
            if (arguments.Length == 0 && Delegate.CreateDelegate(type, target, method, throwOnBindFailure: false) is { } direct)
                return direct;
            if (arguments is [var text] && type == typeof(Action) && method.GetParameters() is [var parameter])
            {
                // The argument is read once, while binding, so a bad one fails then and not when
                // the handler is called.
                object?[] given = [Read(parameter.ParameterType, new YamlText(value.File, value.Line, text))];
                return new Action(() => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, given, null));
            }
        }
        throw value.Error($"{owner} has no public method '{name}' that fits.");
    }
}
