in vec2 vUv;
uniform sampler2D source;
out vec4 pixel;

void main() {
    pixel = texture(source, vUv);
}
