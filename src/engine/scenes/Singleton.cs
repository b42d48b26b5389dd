namespace Qelvora.Engine;

/// <summary>A manager: the first one stays, later ones destroy their object. It survives scene changes.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>The one instance. It equals null before the first is made and after it is destroyed.</summary>
    public static T instance { get; private set; } = null!;

    protected virtual bool SurvivesSceneChanges => true;

    /// <summary>The creation step of the instance that stays.</summary>
    protected virtual void OnCreateInstance() { }

    protected sealed override void OnCreate()
    {
        if (instance != null)
        {
            Enabled = false;
            Self.Destroy();
            return;
        }
        instance = (T)this;
        if (SurvivesSceneChanges)
            Self.KeepAcrossScenes();
        OnCreateInstance();
    }
}
