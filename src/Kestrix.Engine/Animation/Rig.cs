/*
 * Adds up weighted departures from several clips and writes the sums over the rest poses of the
 * objects. The constructor gives each pair of target and channel one joint, shared by the clips
 * that move it, which is what lets them blend. A caller mixes as many clips as it likes and then
 * calls Apply once, which writes the sums and clears them. Rest poses are read at construction, so
 * build the rig before its clips have moved anything.
 */
namespace Kestrix.Engine.Animation;

/// <summary>Mixes clips onto the objects that they move. What no clip moves is left to other code.</summary>
internal sealed class Rig
{
    private readonly List<Joint> joints = [];
    private readonly Joint[][] jointsByClip;
    private readonly Clip[] clips;

    /// <summary>Takes the objects' present poses as their poses at rest.</summary>
    public Rig(IEnumerable<Clip> clips)
    {
        this.clips = [.. clips];
        // Runs parallel to each clip's tracks. The arrays are fixed here, so a track added to a
        // clip later is not mixed.
        jointsByClip = [.. this.clips.Select(clip => clip.Tracks.Select(JointOf).ToArray())];
    }

    /// <summary>Adds a share of a clip to the pose that the next <see cref="Apply"/> writes.</summary>
    public void Mix(int clipIndex, float progress, float weight = 1)
    {
        var (tracks, moved) = (clips[clipIndex].Tracks, jointsByClip[clipIndex]);
        for (var i = 0; i < moved.Length; i++)
        {
            // Departures of 4 and 8 with weights 0.25 and 0.75 sum to 7.
            moved[i].Departure += tracks[i].Departure(progress) * weight;
        }
    }

    public void Apply()
    {
        foreach (var joint in joints)
        {
            joint.Apply();
        }
    }

    private Joint JointOf(Track track)
    {
        var joint = joints.Find(known => known.Target == track.Target && known.Channel == track.Channel);
        if (joint is null)
        {
            joints.Add(joint = new Joint(track.Target, track.Channel));
        }

        return joint;
    }

    private sealed class Joint(Transform target, Channel channel)
    {
        private readonly Vector3 restPosition = target.LocalPosition;
        private readonly Quaternion restRotation = target.LocalRotation;
        private readonly Vector3 restScale = target.LocalScale;

        public Transform Target => target;

        public Channel Channel => channel;

        public Vector3 Departure { get; set; }

        public void Apply()
        {
            switch (channel)
            {
                case Channel.Position:
                    target.LocalPosition = restPosition + Departure;
                    break;
                case Channel.Rotation:
                    target.LocalRotation = restRotation * Rotations.Euler(Departure.X, Departure.Y, Departure.Z);
                    break;
                case Channel.Scale:
                    // Scale tracks hold the factor less one, so a departure of 0.5 stretches by
                    // 1.5 and zero keeps the rest scale.
                    target.LocalScale = restScale * (Vector3.One + Departure);
                    break;
            }

            // Without this, departures would pile up from frame to frame.
            Departure = Vector3.Zero;
        }
    }
}
