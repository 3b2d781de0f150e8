/*
 * Hands the host a factory that builds the showroom in its world.
 */
using Ostrel.Showroom;

return Host.Run(args, (world, _) => new ShowroomApp(world));
