namespace Quillmere.Game.Room;

/// <summary>Picks the one object that is meant among several under a point: roughly, the one drawn in front.</summary>
public static class Target_Tie_Break
{
    /// <summary>Narrows the candidates stage by stage; none when a stage leaves none.</summary>
    /// <param name="candidates">In scan order.</param>
    /// <param name="topLayer">The highest sorting-layer rank that the scan met.</param>
    /// <param name="pointer">Decides between candidates that are drawn alike.</param>
    public static Base_Object? Pick(List<Base_Object> candidates, int topLayer, Vector3 pointer)
    {
        if (candidates is [var only])
            return only;

        var left = candidates.FindAll(item => item.Get_Sorting_Layer() >= topLayer);
        if (Child_Of_The_Other(left) is { } child)
            return child;

        left = Highest(Without_Shared_Container(left), Group_Order);
        if (left.Count > 1)
        {
            float nearest = left.Min(Depth);
            var front = left.FindAll(item => item.Get_Pos_Z_Check_Order(false, true) <= nearest || item.Get_Part_Of_Anim_Character() is not null);

            // Things on a container that stands behind them all fail that test together, yet one of them must be meant.
            left = front.Count > 0 ? front : left;
        }
        return Front_Most(left, pointer);
    }

    /// <summary>The same choice without regard to containers, to compare a drop target with a character.</summary>
    public static Base_Object? Pick_Of_Two(List<Base_Object> candidates, int topLayer, Vector3 pointer) =>
        Front_Most(Highest(Highest(candidates.FindAll(item => item.Get_Sorting_Layer() >= topLayer), Group_Order), item => -Depth(item)), pointer);

    /// <summary>A later character replaces the choice when it is at least as far in front by every measure at once.</summary>
    public static Base_Object? Topmost_Character_Choice(IEnumerable<Base_Object> characters) => Last_To_Beat(characters, (next, best) =>
        next.Get_Sorting_Layer() >= best.Get_Sorting_Layer()
        && next.Get_Order_In_Layer_2(true, true) >= best.Get_Order_In_Layer_2(true, true) && Is_Higher_And_Nearer(next, best));

    /// <summary>A later object replaces the choice when its foot is at least as high and it is at least as near.</summary>
    public static Base_Object? Highest_And_Nearest(IEnumerable<Base_Object> candidates) => Last_To_Beat(candidates, Is_Higher_And_Nearer);

    /// <summary>Walks the candidates in order; the first is the choice until a later one beats it.</summary>
    public static Base_Object? Last_To_Beat(IEnumerable<Base_Object> candidates, Func<Base_Object, Base_Object, bool> beats) =>
        candidates.Aggregate((Base_Object?)null, (best, next) => best is null || beats(next, best) ? next : best);

    public static float Depth(Base_Object item) => item.Get_Pos_Z_Check_Order(false, false);

    public static float Full_Order(Base_Object item) => item.Get_Order_In_Layer(true, true);

    private static float Group_Order(Base_Object item) => item.Get_Order_In_Layer(true, false);

    private static bool Is_Higher_And_Nearer(Base_Object next, Base_Object best) =>
        next.Get_Pos_Y_Anchor() >= best.Get_Pos_Y_Anchor() && Depth(next) <= Depth(best);

    private static Base_Object? Child_Of_The_Other(List<Base_Object> pair) =>
        pair is [var a, var b] && a.Get_Obj_Parent() is { } aboveA && b.Get_Obj_Parent() is { } aboveB
            ? aboveA == b ? a : aboveB == a ? b : null
            : null;

    /// <summary>Of three or more, drops a candidate that holds nearly all the others.</summary>
    private static List<Base_Object> Without_Shared_Container(List<Base_Object> candidates)
    {
        if (candidates.Count < 3)
            return candidates;
        var containers = candidates.Select(item => item.Get_Obj_Parent()).OfType<Base_Object>().ToList();
        var shared = containers.Find(container => containers.Count(other => other == container) >= containers.Count - 1);
        return candidates.FindAll(item => item != shared);
    }

    private static Base_Object? Front_Most(List<Base_Object> candidates, Vector3 pointer) =>
        Highest(Highest(candidates, Full_Order), item => -Depth(item)).MinBy(item => Vector3.Distance(pointer, item.Get_Pos_Point_Center()));

    private static List<Base_Object> Highest(List<Base_Object> candidates, Func<Base_Object, float> measure)
    {
        float best = candidates.Select(measure).DefaultIfEmpty().Max();
        return candidates.FindAll(item => measure(item) >= best);
    }
}
