namespace Quorvel.Tests.Support;

public sealed class HeadlessHost;
