namespace Zorvs;

/// <summary>A reference to one integer field of <typeparamref name="T"/>, so a table row can name the field it fills.</summary>
internal delegate ref int FieldRef<in T>(T target);
