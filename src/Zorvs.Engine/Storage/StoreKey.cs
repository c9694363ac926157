namespace Zorvs.Engine.Storage;

/// <summary>A key name's stored identity (its keyed hash) and that hash as text, the form rows are kept under in memory.</summary>
internal sealed record StoreKey(byte[] Id, string Row);
