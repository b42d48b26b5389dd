using Qel.Api;

namespace Qelvora.Protocol;

/// <summary>An envelope around any data, for replies that have no envelope type of their own.</summary>
public sealed class Envelope<T> : IBasicRes<T>;
