using System.Reflection;

namespace Glasswing.Engine;

/// <summary>Gathers what touches in a step, compares it with the step before, and tells the scripts once all is still.</summary>
internal sealed class ContactCalls
{
    private static readonly Dictionary<Type, Call> ByType = [];

    private List<Touch> touches = [], previous = [];
    private HashSet<long> keys = [], previousKeys = [];

    /// <summary>
    /// The calls, as flags, so that a component can be asked at once which of them it listens for. Each is named as its method
    /// on <see cref="Component"/> is without the "On", by which its overrides are found; a method that cannot be found counts
    /// as listened for, so a name that went wrong would cost time, never a call.
    /// </summary>
    [Flags]
    internal enum Call
    {
        None = 0,
        TriggerEnter = 1,
        TriggerStay = 2,
        TriggerExit = 4,
        CollisionEnter = 8,
    }

    /// <summary>
    /// The calls that the type overrides. Every object that a crowd of bullets touches has several components, and most of
    /// them listen for none of this.
    /// </summary>
    public static Call HeardBy(Type type)
    {
        if (!ByType.TryGetValue(type, out Call heard))
            ByType[type] = heard = Overridden(type);
        return heard;
    }

    /// <summary>Notes that two colliders touch, a trigger first if one is. Repeats are dropped.</summary>
    public void Add(Collider first, Collider second)
    {
        var touch = new Touch(first, second, first.Life, second.Life, first.IsTrigger);
        if (keys.Add(touch.Key))
            touches.Add(touch);
    }

    public void Deliver()
    {
        foreach (Touch touch in touches)
        {
            if (!previousKeys.Contains(touch.Key))
                TellBothSides(touch, touch.IsTrigger ? Call.TriggerEnter : Call.CollisionEnter);
            if (touch.IsTrigger)
                TellBothSides(touch, Call.TriggerStay);
        }
        foreach (Touch touch in previous)
        {
            if (touch.IsTrigger && !keys.Contains(touch.Key))
                TellBothSides(touch, Call.TriggerExit);
        }

        (touches, previous, keys, previousKeys) = (previous, touches, previousKeys, keys);
        touches.Clear();
        keys.Clear();
    }

    private static void TellBothSides(in Touch touch, Call call)
    {
        TellSide(touch, call, touch.First, touch.Second);
        TellSide(touch, call, touch.Second, touch.First);
    }

    private static void TellSide(in Touch touch, Call call, Collider own, Collider other)
    {
        if (!touch.Stands)
            return;
        TellScripts(touch, call, own.Object, other);
        if (own.Body is { } body && body.Object != own.Object)
            TellScripts(touch, call, body.Object, other);
    }

    private static void TellScripts(in Touch touch, Call call, SceneObject listener, Collider other)
    {
        if ((listener.Hears & call) == 0)
            return;
        for (int i = 0; i < listener.Components.Count && touch.Stands; i++)
        {
            Component script = listener.Components[i];
            if (!script.IsLive || (script.Hears & call) == 0)
                continue;
            try
            {
                Tell(script, call, other);
            }
            catch (Exception error)
            {
                Log.ScriptError(error);
            }
        }
    }

    private static Call Overridden(Type type)
    {
        Call heard = Call.None;
        foreach (Call call in (Call[])[Call.TriggerEnter, Call.TriggerStay, Call.TriggerExit, Call.CollisionEnter])
        {
            Type[] takes = call == Call.CollisionEnter ? [typeof(Collision)] : [typeof(Collider)];
            MethodInfo? method = type.GetMethod("On" + call, BindingFlags.Instance | BindingFlags.NonPublic, takes);
            if (method?.DeclaringType != typeof(Component))
                heard |= call;
        }
        return heard;
    }

    private static void Tell(Component script, Call call, Collider other)
    {
        switch (call)
        {
            case Call.TriggerEnter:
                script.OnTriggerEnter(other);
                break;
            case Call.TriggerStay:
                script.OnTriggerStay(other);
                break;
            case Call.TriggerExit:
                script.OnTriggerExit(other);
                break;
            case Call.CollisionEnter:
                script.OnCollisionEnter(new Collision(other, other.Body?.Object ?? other.Object));
                break;
        }
    }

    /// <param name="IsTrigger">Kept here, since most touches are solids pressing on each other, which no script hears of again.</param>
    private readonly record struct Touch(Collider First, Collider Second, int FirstLife, int SecondLife, bool IsTrigger)
    {
        /// <summary>The two lives, the lesser in the upper half, whichever side the touch came from.</summary>
        public long Key => ((long)Math.Min(FirstLife, SecondLife) << 32) | (uint)Math.Max(FirstLife, SecondLife);

        /// <summary>False once either side has been hidden or destroyed, even if it has come back since.</summary>
        public bool Stands =>
            First.Life == FirstLife && Second.Life == SecondLife && !First.Object.IsDoomed && !Second.Object.IsDoomed;
    }
}
