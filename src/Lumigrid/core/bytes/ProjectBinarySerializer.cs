using Velmora.DataManagement;

namespace Velmora.Data;

/// <summary>The serializer of the backend's request and response bodies.</summary>
public sealed class ProjectBinarySerializer : BinarySerializer;
