namespace Quillmere.Platform.Content;

/// <summary>A component that completes its own template in code, for example with nodes and colliders measured from a picture.</summary>
public interface IAssembler
{
    /// <summary>Runs before any hook, when plain members are set and references are not, so references may name what it adds.</summary>
    void Assemble();
}

/// <summary>Turns a <see cref="Blueprint"/> into nodes and components.</summary>
internal sealed class TreeBuilder(ContentSet content)
{
    private readonly List<(Component Part, Member Member, Yaml Value)> references = [];
    private readonly List<(IAssembler Part, Yaml? Source)> assemblers = [];

    /// <summary>Fills the inactive node; answers whether the blueprint wants it switched on.</summary>
    public bool Build(Blueprint plan, Node top, Yaml source)
    {
        bool active = Fill(plan, top);
        foreach (var (assembler, at) in assemblers)
            ValueReader.Explaining(at ?? source, assembler.Assemble);
        foreach (var (part, member, value) in references)
            new ValueReader(content, part.Node).Set(part, member, value);
        return active;
    }

    private bool Fill(Blueprint plan, Node node)
    {
        var reader = new ValueReader(content, node);
        bool active = true;
        foreach (var (key, value) in plan.Settings)
        {
            switch (key.Value)
            {
                case "at": node.LocalPosition = reader.Read<Vector3>(value); break;
                case "scale": node.LocalScale = value.Items.Count == 2 ? reader.Read<Vector2>(value).WithZ(1) : reader.Read<Vector3>(value); break;
                case "angle": node.LocalAngle = value.Float; break;
                case "mirror": node.LocalRotation = node.LocalRotation with { Y = value.Bool ? 180 : 0 }; break;
                case "layer": node.Layer = value.Int; break;
                case "tag": node.Tag = value.Text; break;
                case "active": active = value.Bool; break;
                default: throw key.Error($"unknown field '{key.Value}'; a component's name begins with a capital.");
            }
        }

        foreach (var part in plan.Parts)
            AddPart(part, node, reader);
        foreach (var (name, childPlan) in plan.Children)
        {
            var child = new Node(name, node);
            child.SetActive(Fill(childPlan, child));
        }
        return active;
    }

    private void AddPart(PartPlan plan, Node node, ValueReader reader)
    {
        var part = (Component)Activator.CreateInstance(plan.Type)!;
        node.Add(part);
        foreach (var (key, value) in plan.Members)
        {
            var member = Member.Of(plan.Type, key);
            if (member.RefersToNodes)
                references.Add((part, member, value));
            else
                reader.Set(part, member, value);
        }
        if (part is IAssembler assembler)
            assemblers.Add((assembler, plan.Members.Count > 0 ? plan.Members[^1].Key : null));
    }
}
