namespace PepperLagoon.Quarry;

/// <summary>The analytics service's answer to a batch.</summary>
public sealed class BatchProcessResponse
{
    public int successCount;
    public int failCount;
    public List<MessageProcessErrorInfo> errors = [];
}

public sealed class MessageProcessErrorInfo
{
    public string? exception;
    public string? data;
}
