namespace Glasswing.Engine;

/// <summary>Gathers what touches in a step, compares it with the step before, and tells the scripts once all is still.</summary>
internal sealed class ContactCalls
{
    private List<Touch> touches = [], previous = [];
    private HashSet<(int, int)> keys = [], previousKeys = [];

    private enum Call
    {
        TriggerEnter,
        TriggerStay,
        TriggerExit,
        CollisionEnter,
    }

    /// <summary>Notes that two colliders touch, a trigger first if one is. Repeats are dropped.</summary>
    public void Add(Collider first, Collider second)
    {
        var touch = new Touch(first, second, first.Life, second.Life);
        if (keys.Add(touch.Key))
            touches.Add(touch);
    }

    public void Deliver()
    {
        foreach (Touch touch in touches)
        {
            bool isTrigger = touch.First.IsTrigger;
            if (!previousKeys.Contains(touch.Key))
                TellBothSides(touch, isTrigger ? Call.TriggerEnter : Call.CollisionEnter);
            if (isTrigger)
                TellBothSides(touch, Call.TriggerStay);
        }
        foreach (Touch touch in previous)
        {
            if (touch.First.IsTrigger && !keys.Contains(touch.Key))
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
        for (int i = 0; i < listener.Components.Count && touch.Stands; i++)
        {
            Component script = listener.Components[i];
            if (!script.IsLive)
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

    private readonly record struct Touch(Collider First, Collider Second, int FirstLife, int SecondLife)
    {
        public (int, int) Key => (Math.Min(FirstLife, SecondLife), Math.Max(FirstLife, SecondLife));

        /// <summary>False once either side has been hidden or destroyed, even if it has come back since.</summary>
        public bool Stands =>
            First.Life == FirstLife && Second.Life == SecondLife && !First.Object.IsDoomed && !Second.Object.IsDoomed;
    }
}
