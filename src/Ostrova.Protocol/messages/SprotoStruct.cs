namespace Ostrova.Protocol;

/// <summary>Anything that a peer can send or receive. By itself it is the struct without fields.</summary>
public abstract class SprotoStruct
{
    public virtual MessageBody encode() => default;

    public virtual void decode(MessageBody body) { }
}
