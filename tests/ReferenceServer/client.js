// Usage: node client.js ORIGIN TOKEN. Visits the live room, prints a line for each thing that happens, and ends once thrown out.
import { io } from "socket.io-client";

const [origin, token] = process.argv.slice(2);
const socket = io(origin, { transports: ["websocket"], query: { token }, reconnection: false });
const send = (name, record) => socket.emit(name, JSON.stringify(record));

socket.on("connect_error", (error) => console.log(`refused: ${error.message}`));
socket.on("disconnect", (reason) => console.log(`disconnected: ${reason}`));
socket.on("connect", () => send("join", { room: "bronzejackpot", playerInfo: {} }));
socket.on("join", (message) => console.log(`${message.connectedNumber} in the room`));

// The second ping shows that the answer to the first was taken.
let pings = 0;
socket.io.on("ping", () => {
  if (++pings === 2) {
    console.log("pinged twice");
    socket.emit("counterEmoticon", "not a record");
  }
});
