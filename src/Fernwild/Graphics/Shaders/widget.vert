layout(location = 0) in vec4 aPlace; // xy: pixels from the bottom left corner, zw: in the picture
layout(location = 1) in vec4 aColour;

uniform vec2 uWindow;

out vec2 vUv;
out vec4 vColour;

void main() {
    vUv = aPlace.zw;
    vColour = aColour;
    gl_Position = vec4(aPlace.xy / uWindow * 2.0 - 1.0, 0.0, 1.0);
}
