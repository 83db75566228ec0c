namespace Quillmere.Game.Props;

/// <summary>
/// Ties the areas of a container to the door on the same node. Open, its surfaces take things, and its "ajar" marks take the taps so
/// that touching what lies inside does not shut it. Closed, its whole grab area is a solid front.
/// </summary>
public sealed class Compartment_Shape : Component, IAssembler
{
    public void Assemble()
    {
        var door = Get<Door_Anim_Click>() ?? throw new InvalidOperationException("a compartment needs a door beside it.");
        var (grab, front, ajar) = (Node.Find("Grab")!, Named("Front"), Named("Ajar"));
        front.ForEach(node => node.Get<Collider>()!.Points = grab.Get<Collider>()!.Points);
        ajar.ForEach(node => Take_Taps(node, grab.Get<Collider_Object_Can_Move>()));

        door.m_Obj_Status_On = [.. Named("Surface"), .. Named("Tops"), .. ajar];
        door.m_Obj_Status_Off = ajar.Count > 0 ? [.. front, grab] : [.. front];
    }

    private List<Node> Named(string stem) => [.. Node.Children.Where(child => child.Name.StartsWith(stem, StringComparison.Ordinal))];

    private void Take_Taps(Node area, Collider_Object_Can_Move? owner)
    {
        area.Layer = RoomLayers.Drag;
        var drag = area.Add<Collider_Drag_Object>();
        (drag.m_Collider, drag.m_Base_Object, drag.m_Collider_Object_Can_Move) = (area.Get<Collider>()!, Get<Base_Object>()!, owner);
    }
}
