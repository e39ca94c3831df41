namespace Vantro.Module.Api.Transport;

/// <summary>Sets the backend client's singleton base apart from the core's, which has the same name.</summary>
public static class API
{
    /// <summary>A component that is made on first use and then outlives scene loads; a second copy destroys its whole object.</summary>
    public abstract class Singleton<T> : Behaviour where T : Singleton<T>, new()
    {
        private static T? instance;

        /// <summary>A copy that a scene brought along is taken as it is, and ends with that scene.</summary>
        public static T Instance => instance = instance.OrNull() ?? Scenes.Find<T>() ?? Create();

        /// <summary>False on a second copy, whose hooks still run while it is on its way out.</summary>
        protected bool IsRegistered => instance == this;

        protected override void OnCreated()
        {
            if (instance.IsLive() && !IsRegistered) Object.Destroy();
            else instance = (T)this;
        }

        private static T Create()
        {
            var holder = new SceneObject(typeof(T).Name);
            holder.KeepAcrossScenes();
            return holder.Add<T>();
        }
    }
}
