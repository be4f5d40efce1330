/*
 * Collects body collisions through AddCollision during a step; Report then finds the trigger
 * overlaps and delivers collisions, exits, and lastly enters and stays. This step's and the last
 * step's overlaps are each held twice: the sets are compared to choose the stage, and the lists
 * fix the order of delivery. Each Report turns the present overlaps into past ones, so a second
 * call in the same step would turn enters into stays.
 */
namespace Zantora.Engine.Physics;

/// <summary>Finds a step's trigger contacts and tells both sides of those and of the bodies' collisions.</summary>
internal sealed class ContactReporter(PhysicsWorld physics)
{
    private readonly List<(Collider Mover, Collision Collision)> collisions = [];
    private readonly HashSet<Overlap> present = [];
    private readonly HashSet<Overlap> past = [];
    private List<Overlap> presentInOrder = [];
    private List<Overlap> pastInOrder = [];

    private enum Stage
    {
        Enter,
        Stay,
        Exit,
    }

    public void AddCollision(Collider mover, Collider other, Vector3 point, Vector3 normal) =>
        collisions.Add((mover, new Collision(other, point, normal)));

    public void Report()
    {
        // Found before any handler runs, so that what a handler spawns is first met at the next step.
        FindOverlaps();

        foreach (var (mover, collision) in collisions)
        {
            // Asked for each pair in turn, because an earlier handler may have switched off or
            // removed either object.
            if (!mover.CanRaiseContacts || !collision.Other.CanRaiseContacts)
                continue;
            Tell(mover, collision);
            // The normal points toward whoever hears, so an upward one for the mover reaches the
            // other side pointing down.
            Tell(collision.Other, new Collision(mover, collision.Point, -collision.Normal));
        }
        collisions.Clear();

        // Exits come first: stepping from one platform to the next must leave the rider on the second.
        foreach (var overlap in pastInOrder)
            if (!present.Contains(overlap))
                TellBoth(overlap, Stage.Exit);
        foreach (var overlap in presentInOrder)
            TellBoth(overlap, past.Contains(overlap) ? Stage.Stay : Stage.Enter);
    }

    private static bool Listens(Collider collider) => collider.Self.Find<ITriggerListener>() is not null;

    private static void TellBoth(Overlap overlap, Stage stage)
    {
        // Also drops the exit of a pair that parted because one collider was switched off.
        if (!overlap.StillCounts)
            return;
        Tell(overlap.Trigger, overlap.Other, stage);
        Tell(overlap.Other, overlap.Trigger, stage);
    }

    private static void Tell(Collider hearer, Collision collision)
    {
        // Scenery is told nothing, but the mover that hit it still hears.
        if (hearer.IsScenery)
            return;
        foreach (var component in hearer.Self.Components)
        {
            try
            {
                (component as ICollisionListener)?.OnCollision(collision);
            }
            catch (Exception exception)
            {
                // One component's failure is reported here, and the remaining components still get
                // their call.
                hearer.World.ReportFault(component, exception);
            }
        }
    }

    private static void Tell(Collider hearer, Collider other, Stage stage)
    {
        foreach (var component in hearer.Self.Components)
        {
            if (component is not ITriggerListener listener)
                continue;
            try
            {
                if (stage == Stage.Enter)
                    listener.OnTriggerEnter(other);
                else if (stage == Stage.Stay)
                    listener.OnTriggerStay(other);
                else
                    listener.OnTriggerExit(other);
            }
            catch (Exception exception)
            {
                hearer.World.ReportFault(component, exception);
            }
        }
    }

    private void FindOverlaps()
    {
        (pastInOrder, presentInOrder) = (presentInOrder, pastInOrder);
        // After the swap the past list holds the last step's overlaps, and the older list is
        // emptied for reuse.
        past.Clear();
        foreach (var overlap in pastInOrder)
            past.Add(overlap);
        present.Clear();
        presentInOrder.Clear();

        var entries = physics.Index.Movables;
        foreach (var (bounds, trigger) in entries)
        {
            if (!trigger.IsTrigger)
                continue;
            var layers = physics.Layers.MetBy(trigger.Self.Layer);
            // The trigger meets itself here too; Test drops that pair, since Ignores is true
            // within one object.
            foreach (ref readonly var entry in entries)
                if (entry.Bounds.Overlaps(bounds) && layers.Contains(entry.Collider.Self.Layer))
                    Test(trigger, entry.Collider);
        }
    }

    private void Test(Collider trigger, Collider other)
    {
        // Two triggers come up twice. With orders 5 and 9, only the pass where 5 is the trigger is
        // kept.
        var isFoundFromTheOtherSide = other.IsTrigger && other.Order < trigger.Order;
        if (isFoundFromTheOtherSide || trigger.Ignores(other) || !(Listens(trigger) || Listens(other)))
            return;
        if (!trigger.Shape.Overlaps(other.Shape))
            return;
        // Spells only rise, so switching one collider off and on takes a sum of 2 to 3, and the
        // pair enters afresh.
        var overlap = new Overlap(trigger, other, trigger.Spell + other.Spell);
        present.Add(overlap);
        presentInOrder.Add(overlap);
    }

    // Switching either collider off and on again makes it a new overlap.
    private readonly record struct Overlap(Collider Trigger, Collider Other, int Spells)
    {
        public bool StillCounts =>
            Trigger.CanRaiseContacts && Other.CanRaiseContacts && Spells == Trigger.Spell + Other.Spell;
    }
}
