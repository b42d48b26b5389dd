/*
 * Declares an empty component that adds nothing of its own to Component.
 */
namespace LSS;

public sealed class LSS_ModelsBase : Component;
