namespace Kestrix.Engine;

/// <summary>Lets a template describe an object tree as one expression.</summary>
public static class SceneObjectBuilding
{
    extension(SceneObject self)
    {
        public SceneObject With(Component component)
        {
            self.Add(component);
            return self;
        }

        /// <summary>Adds the component and hands it out, for a field that must point at it.</summary>
        public SceneObject With<T>(T component, out T added)
            where T : Component => self.With(added = component);

        /// <summary>Puts the objects below this one; their poses become relative to it.</summary>
        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
            {
                child.Transform.SetParent(self.Transform, keepWorldPose: false);
            }

            return self;
        }

        public SceneObject At(float x, float y, float z) => self.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 localPosition)
        {
            self.Transform.LocalPosition = localPosition;
            return self;
        }

        /// <inheritdoc cref="Rotations.Euler(float, float, float)"/>
        public SceneObject Turned(float pitch = 0, float yaw = 0, float roll = 0)
        {
            self.Transform.LocalRotation = Rotations.Euler(pitch, yaw, roll);
            return self;
        }

        public SceneObject Scaled(float factor) => self.Scaled(factor, factor, factor);

        public SceneObject Scaled(float x, float y, float z)
        {
            self.Transform.LocalScale = new Vector3(x, y, z);
            return self;
        }

        public SceneObject Named(string name)
        {
            self.Name = name;
            return self;
        }

        public SceneObject OnLayer(Layer layer)
        {
            self.Layer = layer;
            return self;
        }

        public SceneObject Inactive()
        {
            self.IsActive = false;
            return self;
        }

        /// <summary>Hands the object out, for a field that must point at it.</summary>
        public SceneObject As(out SceneObject reference) => reference = self;

        /// <summary>Hands the object's transform out, for a field that must point at it.</summary>
        public SceneObject AsTransform(out Transform reference)
        {
            reference = self.Transform;
            return self;
        }
    }
}
