namespace Nuva.Engine;

/// <summary>The words that scenes and templates are written in. Each answers the object it was called on.</summary>
public static class TreeBuilding
{
    extension(SceneObject self)
    {
        public SceneObject With(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                child.SetParent(self);
            return self;
        }

        public SceneObject As(out SceneObject reference) => reference = self;

        /// <summary>Hands out one of the object's components: <c>.As(out UiLabel title)</c>.</summary>
        public SceneObject As<T>(out T component) where T : Component
        {
            component = self.Require<T>();
            return self;
        }

        /// <summary>Adjusts one of the object's components in passing.</summary>
        public SceneObject Set<T>(Action<T> adjust) where T : Component
        {
            adjust(self.Require<T>());
            return self;
        }

        public SceneObject Named(string name)
        {
            self.Name = name;
            return self;
        }

        public SceneObject Tagged(string tag)
        {
            self.Tag = tag;
            return self;
        }

        /// <summary>Puts the object, and everything now below it, on a layer.</summary>
        public SceneObject OnLayer(int layer)
        {
            foreach (var sceneObject in self.Tree())
                sceneObject.Layer = layer;
            return self;
        }

        public SceneObject Inactive()
        {
            self.SetActive(false);
            return self;
        }

        public SceneObject Placed(float x, float y, float z = 0) => self.Placed(new Vector3(x, y, z));

        public SceneObject Placed(Vector3 localPosition)
        {
            self.LocalPosition = localPosition;
            return self;
        }

        public SceneObject Turned(float x = 0, float y = 0, float z = 0)
        {
            self.LocalRotation = Quaternion.Euler(x, y, z);
            return self;
        }

        public SceneObject Scaled(float scale) => self.Scaled(scale, scale, scale);

        public SceneObject Scaled(float x, float y, float z)
        {
            self.LocalScale = new Vector3(x, y, z);
            return self;
        }
    }
}
