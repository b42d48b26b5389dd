namespace Qelvora.Engine;

/// <summary>Gives a <see cref="SceneBuilder"/> the name it is loaded by.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Describes a scene. A new builder is made for each load; creation steps run after <see cref="Build"/>.</summary>
public abstract class SceneBuilder
{
    protected Scene Scene { get; private set; } = null!;

    protected abstract void Build();

    /// <summary>Runs before <see cref="Build"/>; a family of scenes puts what they all carry here.</summary>
    protected virtual void Prepare() { }

    /// <summary>Runs after <see cref="Build"/>, still before any creation step.</summary>
    protected virtual void Finish() { }

    internal void Fill(Scene scene)
    {
        Scene = scene;
        Prepare();
        Build();
        Finish();
    }
}
