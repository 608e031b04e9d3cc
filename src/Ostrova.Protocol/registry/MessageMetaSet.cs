namespace Ostrova.Protocol;

/// <summary>The registry of message classes. A failed lookup gives <see cref="NullMeta"/>.</summary>
public sealed class MessageMetaSet
{
    public static readonly MessageMeta NullMeta = new(typeof(MessageMeta), nameof(MessageMeta));

    readonly Dictionary<uint, MessageMeta> _idmap = [];
    readonly Dictionary<Type, MessageMeta> _typemap = [];
    readonly Dictionary<string, MessageMeta> _namemap = [];

    /// <summary>Every class of the namespace <c>proto</c>.</summary>
    public static MessageMetaSet Catalogue { get; } = new MessageMetaSet().Scan(nameof(proto));

    public IEnumerable<MessageMeta> All => _typemap.Values;

    /// <summary>True for the classes that a server sends.</summary>
    public static bool IsReply(MessageMeta meta) =>
        meta.type.Name.StartsWith("Res", StringComparison.Ordinal) || meta.type == typeof(proto.NewResCDKReward);

    public MessageMetaSet Scan(string group)
    {
        foreach (var type in ProtocolAssembly.Value.GetExportedTypes().Where(t => t.IsClass && t.Namespace == group))
            RegisterMessage(type);
        return this;
    }

    public void RegisterMessage(Type type)
    {
        var meta = new MessageMeta(type, type.FullName!);
        if (!_idmap.TryAdd(meta.id, meta))
            throw new InvalidOperationException("重复的消息ID");

        _typemap.Add(type, meta);
        _namemap.Add(meta.name, meta);
    }

    public MessageMeta GetByType<T>() => GetByType(typeof(T));

    public MessageMeta GetByType(Type type) => _typemap.GetValueOrDefault(type, NullMeta);

    public MessageMeta GetByID(uint id) => _idmap.GetValueOrDefault(id, NullMeta);

    public MessageMeta GetByName(string name) => _namemap.GetValueOrDefault(name, NullMeta);

    /// <summary>The class that answers a request: its name with "Res" in place of "Req".</summary>
    public MessageMeta GetReplyTo(Type request)
    {
        string name = GetByType(request).name;
        int at = name.IndexOf("Req", StringComparison.Ordinal);
        return at < 0 ? NullMeta : GetByName(name[..at] + "Res" + name[(at + 3)..]);
    }
}
