namespace Snugfit.Game;

/// <summary>A count of tickets with its time stamp. It has no cloud document.</summary>
public sealed class TicketModel : BaseModel
{
    public int Ticket { get; set; }
    public long Time { get; set; }
}
