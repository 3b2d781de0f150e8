layout(location = 0) in vec4 position;
layout(location = 4) in mat4x3 localToWorld;

uniform mat4 worldToClip;

void main() {
    gl_Position = worldToClip * vec4(localToWorld * position, 1);
}
