/*
 * Carries the animator through time on a short stack of layers, the last of which is the state now
 * playing. Update first deals with what is due at the present moment, events before transitions
 * before a loop, and advances to the next stop once nothing is due. Enter pushes a layer. Advance
 * ages and moves the layers, turns their blended root motion into movement of the node, and drops
 * those that are fully covered. Events and transitions come from the top layer alone.
 */
namespace Vantoro.Engine;

// A step is cut at every event, transition and loop, so none of them depends on the length of a frame.
public sealed partial class Animator
{
    private const int MaxLayers = 4;

    // Bounds a step whose transitions lead round in a circle without taking any time.
    private const int MaxCuts = 1000;

    // Oldest first: each fades in over all those before it.
    private readonly Layer[] layers = new Layer[MaxLayers];
    private int layerCount;
    private float secondsLeftInStep;

    private ref Layer Top => ref layers[layerCount - 1];

    /// <summary>Advances by hand. A zero step changes nothing: the pose always shows the present moment.</summary>
    public void Update(float seconds)
    {
        for (int cut = 0; seconds > 0 && layerCount > 0 && cut < MaxCuts; cut++)
        {
            // Set before any handler runs, since SecondsPastEvent reads it.
            secondsLeftInStep = seconds;
            if (RaiseDueEvent() || TakeTransition())
                continue;
            if (Top.Wrap())
                continue;
            float stop = NextStop();
            float untilStop = Speed > 0 ? (stop - Top.Time) / Speed : float.PositiveInfinity;
            float step = MathF.Min(seconds, untilStop);
            // On reaching the stop its exact time is passed on: a rounded sum could fall just
            // short of what is due there.
            Advance(step, step == untilStop ? stop : Top.Time + step * Speed);
            seconds -= step;
        }
        secondsLeftInStep = 0;
    }

    private void Enter(AnimationState? state, float fade, float normalizedTime)
    {
        if (state == null)
            return;
        // Without a fade nothing beneath can show, so the new layer starts alone; a full stack
        // loses its oldest.
        if (fade <= 0)
            layerCount = 0;
        else if (layerCount == MaxLayers)
            DropLayersBelow(1);

        AnimationClip clip = state.Clip;
        float time =
            clip.Length * (clip.Loops ? Maths.Repeat(normalizedTime, 1) : Maths.Clamp01(normalizedTime));
        int nextEvent = 0;
        // Joining a clip at 0.5 s skips an event at 0.4 but still raises one at 0.5.
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time < time)
            nextEvent++;
        layers[layerCount++] = new Layer
        {
            State = state,
            Time = time,
            NextEvent = nextEvent,
            Fade = fade,
        };
        InvalidatePose();
    }

    private bool RaiseDueEvent()
    {
        IReadOnlyList<AnimationEvent> events = Top.State.Clip.Events;
        if (Top.NextEvent == events.Count || events[Top.NextEvent].Time > Top.Time)
            return false;
        // Moved on before the handlers run, as they may play another state and so replace the top
        // layer.
        AnimationEvent due = events[Top.NextEvent++];
        EventRaised?.Invoke(due.Name, due.Argument);
        return true;
    }

    private bool TakeTransition()
    {
        foreach (AnimationTransition way in Top.State.Transitions)
        {
            // The trigger is tested last because the test removes it: a way that is too early, or
            // whose condition fails, must leave it set.
            if (
                Top.Time >= way.After * Top.State.Clip.Length
                && (way.Condition?.Invoke(this) ?? true)
                && (way.Trigger == null || triggers.Remove(way.Trigger))
            )
            {
                Enter(graph[way.Target], way.Fade, 0);
                return true;
            }
        }
        return false;
    }

    /// <summary>The next time in the current clip at which something may happen.</summary>
    private float NextStop()
    {
        AnimationClip clip = Top.State.Clip;
        // A clip already at its end has no stop there, or the step would be cut to nothing again
        // and again.
        float stop = Top.Time < clip.Length ? clip.Length : float.PositiveInfinity;
        if (Top.NextEvent < clip.Events.Count)
            stop = MathF.Min(stop, clip.Events[Top.NextEvent].Time);
        foreach (AnimationTransition way in Top.State.Transitions)
        {
            if (way.After * clip.Length > Top.Time)
                stop = MathF.Min(stop, way.After * clip.Length);
        }
        return stop;
    }

    private void Advance(float seconds, float topTime)
    {
        Placement motion = Placement.Identity;
        int lastOpaque = 0;
        for (int i = 0; i < layerCount; i++)
        {
            ref Layer layer = ref layers[i];
            float weightBefore = layer.Weight;
            layer.Age += seconds;
            Placement own = i == layerCount - 1 ? layer.MoveTo(topTime) : layer.MoveBy(seconds * Speed);
            // The mean weight stands for the whole step: a fade going from 0.2 to 0.4 mixes by
            // 0.3. A cut layer discards the motion beneath it.
            motion =
                i == 0 || layer.IsCut ? own : Placement.Lerp(motion, own, (weightBefore + layer.Weight) / 2);
            if (layer.Weight >= 1)
                lastOpaque = i;
        }
        DropLayersBelow(lastOpaque);

        if (ApplyRootMotion && motion != Placement.Identity)
        {
            // Position comes first, as the motion lies in the frame the body had before this turn.
            Node.Position += Node.Rotation.Rotate(motion.Position);
            Node.Rotation = Quaternion.Normalize(Node.Rotation * motion.Rotation);
        }
        InvalidatePose();
    }

    private void DropLayersBelow(int index)
    {
        layerCount -= index;
        Array.Copy(layers, index, layers, 0, layerCount);
    }

    private struct Layer
    {
        public AnimationState State;
        public float Time;
        public int NextEvent;
        public float Fade;
        public float Age;

        /// <summary>Played at once: the pose may still be fading in, but the root motion is all its own.</summary>
        public bool IsCut;

        public readonly float Weight => Age >= Fade ? 1 : Maths.Smooth(Age / Fade);

        public bool Wrap()
        {
            if (!State.Clip.Loops || Time < State.Clip.Length)
                return false;
            (Time, NextEvent) = (0, 0);
            return true;
        }

        /// <summary>Returns the root motion on the way, in the body's own frame.</summary>
        public Placement MoveTo(float time)
        {
            AnimationClip clip = State.Clip;
            Placement from = clip.RootAt(Time);
            Time = MathF.Min(time, clip.Length);
            Placement to = clip.RootAt(Time);
            // Equal ends give exactly Identity, free of rounding, so Advance can leave the node
            // alone.
            Placement motion = from == to ? Placement.Identity : from.Inverse * to;
            return State.Mirrored ? motion.Mirrored : motion;
        }

        public Placement MoveBy(float clipSeconds)
        {
            Placement motion = Placement.Identity;
            // A looping clip of 2 s at 1.5 that moves by 1 plays 0.5 to its end, wraps, then plays
            // 0.5 from the start.
            while (State.Clip.Loops && Time + clipSeconds > State.Clip.Length)
            {
                clipSeconds -= State.Clip.Length - Time;
                motion *= MoveTo(State.Clip.Length);
                Wrap();
            }
            return motion * MoveTo(Time + clipSeconds);
        }
    }
}
