/*
 * Boots a HostedGame in the host's world and returns its exit code.
 */
using Ostrel.Desktop;

return Host.Run(args, (world, options) => new HostedGame(world, options));
