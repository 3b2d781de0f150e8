in vec2 uv;
out vec4 color;

// Texture unit 0, where every sampler starts.
uniform sampler2D picture;

void main() {
    color = texture(picture, uv);
}
