// One triangle that covers the screen, made without any vertex data.
out vec2 uv;

void main() {
    vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
    // The picture's first row is the top of the screen, and OpenGL's is the bottom.
    uv = vec2(corner.x, 1 - corner.y);
    gl_Position = vec4(2 * corner - 1, 0, 1);
}
