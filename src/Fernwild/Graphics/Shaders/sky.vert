layout(location = 0) in vec3 aPosition;

out vec3 vDirection;

void main() {
    vDirection = aPosition;
    // Just short of the far plane, where rounding cannot clip it away.
    gl_Position = (uViewProjection * vec4(aPosition, 0.0)).xyww * vec4(1.0, 1.0, 0.9999998, 1.0);
}
